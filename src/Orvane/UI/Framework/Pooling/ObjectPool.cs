namespace Orvane.UI;

/// <summary>Keeps the copies of templates between uses, so that a short-lived effect is built only once.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>The size of a pool that is made on demand.</summary>
    private const int defaultNum = 3;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<Template, Queue<Node>> pooledObjects = [];
    private readonly Dictionary<Node, Template> spawnedObjects = [];

    /// <summary>When the <see cref="startupPools"/> are made.</summary>
    public enum StartupPoolMode
    {
        Awake = 0,
        Start = 1,
        CallManually = 2,
    }

    /// <summary>The scene's pool; without one, a new pool that outlives scenes.</summary>
    public static ObjectPool instance => Scenes.Single<ObjectPool>() ?? CreateInstance();

    public static void CreateStartupPools() => instance.FillStartupPools();

    /// <summary>Builds so many inactive copies, unless the template has a pool already.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        if (template != null)
            instance.PoolOf(template, initialPoolSize);
    }

    /// <summary>An active copy at a local position: one from the pool when there is any, or else a new one.</summary>
    public static Node Spawn(Template template, Node? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var pool = instance;
        var copy = TakeLiving(pool.PoolOf(template, defaultNum)) ?? template.Build().Inactive();
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        pool.spawnedObjects[copy] = template;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>An active copy at the top of the scene.</summary>
    public static Node Spawn(Template template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>Takes a spawned copy back. Anything else is destroyed.</summary>
    public static void Recycle(Node obj)
    {
        if (instance.spawnedObjects.TryGetValue(obj, out var template))
        {
            Recycle(obj, template);
            return;
        }

        obj.SetParent(instance.Node, keepWorld: true);
        obj.Destroy();
    }

    public static void Recycle(Node obj, Template template)
    {
        var pool = instance;
        pool.PoolOf(template, size: 0).Enqueue(obj);
        pool.spawnedObjects.Remove(obj);
        obj.SetActive(false);

        // The copy keeps its local scale, so that it comes back at the size that its template gave it.
        obj.SetParent(pool.Node);
    }

    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(Node obj) => instance.spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => instance.spawnedObjects.Count(entry => entry.Value == template);

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(copies => copies.Count);

    /// <summary>The template's waiting copies, in the given list or a new one.</summary>
    public static List<Node> GetPooled(Template template, List<Node>? list = null, bool appendList = false) =>
        Collect(instance.pooledObjects.GetValueOrDefault(template) ?? [], list ?? [], appendList);

    /// <summary>The template's copies in use, in the given list or a new one.</summary>
    public static List<Node> GetSpawned(Template template, List<Node>? list = null, bool appendList = false) =>
        Collect(
            instance.spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key), list ?? [], appendList);

    protected override void OnCreate()
    {
        if (startupPoolMode == StartupPoolMode.Awake)
            FillStartupPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            FillStartupPools();
    }

    private static ObjectPool CreateInstance()
    {
        var node = new Node(nameof(ObjectPool)).Spawn();
        node.KeepAcrossScenes();
        return node.Attach(new ObjectPool());
    }

    private static Node? TakeLiving(Queue<Node> copies)
    {
        while (copies.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }

        return null;
    }

    private static List<Node> Collect(IEnumerable<Node> copies, List<Node> list, bool appendList)
    {
        if (!appendList)
            list.Clear();
        list.AddRange(copies);
        return list;
    }

    private void FillStartupPools() => Array.ForEach(startupPools, entry => PoolOf(entry.Template, entry.Size));

    private Queue<Node> PoolOf(Template template, int size)
    {
        if (pooledObjects.TryGetValue(template, out var copies))
            return copies;

        pooledObjects[template] = copies = [];
        while (copies.Count < size)
            copies.Enqueue(template.Build().Inactive().Spawn(Node));
        return copies;
    }

    public readonly record struct StartupPool(Template Template, int Size);
}
