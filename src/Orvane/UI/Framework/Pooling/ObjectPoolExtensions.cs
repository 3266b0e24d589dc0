/*
 * Forwards each call to the static ObjectPool method of the same name, so the state stays in the
 * pool instance.
 */
namespace Orvane.UI;

/// <summary>The operations of <see cref="ObjectPool"/>, on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// Size 0 still registers an empty pool, so a later Spawn builds a single copy instead of first
    /// filling the default three.
    /// </summary>
    public static void CreatePool(this Template template, int initialPoolSize = 0) =>
        ObjectPool.CreatePool(template, initialPoolSize);

    public static Node Spawn(
        this Template template, Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        ObjectPool.Spawn(template, parent, position, rotation);

    public static Node Spawn(this Template template, Vector3 position, Quaternion? rotation = null) =>
        ObjectPool.Spawn(template, position, rotation);

    /// <summary>
    /// A node that is not registered as spawned is destroyed, not kept.
    /// </summary>
    public static void Recycle(this Node obj) => ObjectPool.Recycle(obj);

    public static void RecycleAll(this Template template) => ObjectPool.RecycleAll(template);

    public static int CountPooled(this Template template) => ObjectPool.CountPooled(template);

    public static int CountSpawned(this Template template) => ObjectPool.CountSpawned(template);

    /// <summary>
    /// A given list is cleared first unless appendList is true; the copies stay in the pool.
    /// </summary>
    public static List<Node> GetPooled(this Template template, List<Node>? list = null, bool appendList = false) =>
        ObjectPool.GetPooled(template, list, appendList);

    public static List<Node> GetSpawned(this Template template, List<Node>? list = null, bool appendList = false) =>
        ObjectPool.GetSpawned(template, list, appendList);
}
