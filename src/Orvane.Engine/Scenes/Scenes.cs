namespace Orvane.Engine;

/// <summary>Loads scenes beside each other and searches them. A scene's nodes are the children of the template "Scenes/name".</summary>
public static class Scenes
{
    public const string TemplateFolder = "Scenes/";

    /// <summary>Every node of every loaded scene, depth first.</summary>
    public static IEnumerable<Node> AllNodes => Graph.Root.Descendants().Where(node => !node.IsSceneRoot);

    /// <summary>The name of the scene that was loaded last, which takes the nodes that are given no parent.</summary>
    public static string ActiveName => Graph.ActiveScene.Name;

    private static SceneGraph Graph => App.Current.Graph;

    public static void Load(string name) => Graph.Load(name);

    /// <summary>Loads the scene at the start of the next frame. Loads and unloads happen in the order asked.</summary>
    public static SceneOperation LoadAsync(string name) => Graph.Enqueue(() => Load(name));

    /// <summary>Destroys the scene's nodes at the start of the next frame, if it is loaded then.</summary>
    public static SceneOperation UnloadAsync(string name) => Graph.Enqueue(() => Graph.FindScene(name)?.DestroyNow());

    public static bool IsLoaded(string name) => Graph.FindScene(name) != null;

    public static T? Find<T>(bool includeInactive = false) where T : class => Graph.Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Graph.Root.GetAllInChildren<T>(includeInactive);

    /// <summary>Like <see cref="Find"/>, but the answer is kept until it is destroyed. This backs a scene component's <c>Instance</c>.</summary>
    public static T? Single<T>(bool includeInactive = false) where T : Component
    {
        var slot = App.Shared<Slot<T>>();
        return slot.Found = slot.Found.OrNull() ?? Find<T>(includeInactive);
    }

    private sealed class Slot<T> where T : Component
    {
        public T? Found { get; set; }
    }
}

/// <summary>A load or unload that has been asked for.</summary>
public sealed class SceneOperation(Action work)
{
    public bool IsDone { get; private set; }

    internal void Run()
    {
        App.Current.Guard(work);
        IsDone = true;
    }
}
