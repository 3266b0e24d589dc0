namespace Orvane.Core;

/// <summary>A manager on a node, which outlives scenes. One that no scene provides is made when first asked for.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    public static T Instance => Registry.Instance ?? Register(FindInScenes() ?? Create());

    private static Registration Registry => App.Shared<Registration>();

    /// <summary>The manager's set-up. It runs once in an app's life, even if the manager is destroyed and made again.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (Registry.Instance is { } registered && registered != this)
        {
            Log.Error($"Another instance of {typeof(T).Name} is already exist! Destroying self...");
            DestroyNow();
            return;
        }

        if (!Registry.IsInitialized)
            Node.KeepAcrossScenes();
        Register((T)this);
    }

    protected override void OnDestroy()
    {
        if (Registry.Instance == this)
            Registry.Instance = null;
    }

    private static T? FindInScenes()
    {
        var found = Scenes.Find<T>();
        if (found is not null)
            Log.Info("[Singleton] Using instance already created: " + found.Node.Name);
        return found;
    }

    private static T Create()
    {
        var node = new Node(typeof(T).FullName + "(Singleton) ").Spawn();
        Log.Info($"[Singleton] An instance of {typeof(T).Name} was needed, so '{node.Name}' was created to outlive scenes.");
        return node.Attach(new T());
    }

    private static T Register(T instance)
    {
        Registry.Instance = instance;
        if (!Registry.IsInitialized)
        {
            Registry.IsInitialized = true;
            instance.Init();
        }

        return instance;
    }

    private sealed class Registration
    {
        public T? Instance;
        public bool IsInitialized;
    }
}
