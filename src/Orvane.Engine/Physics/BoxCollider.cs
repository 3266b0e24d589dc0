namespace Orvane.Engine;

/// <summary>A box in its node's space that can be found by a world point.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The box's centre.</summary>
    public Vector2 Offset { get; set; }

    private static List<BoxCollider> Active => App.Shared<Registry>().Colliders;

    /// <summary>Replaces the contents of <paramref name="found"/> with the active colliders at a point, on the layers of a mask.</summary>
    public static void AllAt(Vector3 world, int layerMask, List<BoxCollider> found)
    {
        found.Clear();
        foreach (var collider in Active)
        {
            if (collider.Contains(world, layerMask))
                found.Add(collider);
        }
    }

    /// <summary>The first active collider at a point, on the layers of a mask.</summary>
    public static BoxCollider? At(Vector3 world, int layerMask)
    {
        foreach (var collider in Active)
        {
            if (collider.Contains(world, layerMask))
                return collider;
        }

        return null;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private bool Contains(Vector3 world, int layerMask) =>
        (layerMask & (1 << Node.Layer)) != 0 && Rect.Around(Offset, Size).Contains(Node.ToLocal(world).XY());

    private sealed class Registry
    {
        public List<BoxCollider> Colliders { get; } = [];
    }
}
