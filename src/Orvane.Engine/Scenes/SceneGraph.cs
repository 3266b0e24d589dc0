/*
 * Holds the scene roots under Root, the persistent one at index 0 and newly loaded ones appended.
 * Scene work and destruction are queued, and happen when RunOperations and DestroyDoomed are
 * called.
 */
namespace Orvane.Engine;

/// <summary>The tree of everything loaded: a root per scene, and one for what outlives scenes.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Entity> doomed = [];
    private readonly Queue<SceneOperation> operations = [];

    public Node Root { get; } = Node.CreateRoot();

    public Node PersistentScene => Root.Children.Count > 0 ? Root.Children[0] : CreateScene("Persistent").Spawn(Root);

    /// <summary>The scene loaded last, which takes the nodes that are given no parent.</summary>
    public Node ActiveScene => Root.Children.Count > 1 ? Root.Children[^1] : PersistentScene;

    public Node? FindScene(string name) => Root.ChildList.FindLast(scene => scene.Name == name);

    public void Load(string name)
    {
        var template = Resources.Template(Scenes.TemplateFolder + name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        // Makes sure the persistent scene exists first, or the new scene would take index 0.
        _ = PersistentScene;
        // The children are copied to a list because Add moves them out of the built node. Their
        // callbacks wait for Spawn, when the whole scene is in place.
        CreateScene(name).Add([.. template.Build().Children]).Spawn(Root);
    }

    public SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    public void RunOperations()
    {
        // Work queued by a running operation waits for the next call.
        for (int count = operations.Count; count > 0; count--)
            operations.Dequeue().Run();
    }

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        // Whatever these destructions doom in turn goes in the same call.
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static Node CreateScene(string name) => new(name) { IsSceneRoot = true };
}
