namespace Orvane.Engine;

public sealed partial class Node
{
    /// <summary>The pivot's place in the parent's space: <see cref="AnchoredPosition"/> measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint(ParentRect) + AnchoredPosition, Depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint(ParentRect);
            Depth = value.Z;
        }
    }

    /// <summary>The local z. Among world renderers of equal sorting order, the smaller is in front.</summary>
    public float Depth { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The local turn in the screen's plane, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) / Maths.RadiansPerDegree;
        set => LocalRotation = Maths.Euler(0, 0, value);
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector3 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation => (parent?.Rotation ?? Quaternion.Identity) * LocalRotation;

    public Matrix4x4 WorldMatrix => Placement().World;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <summary>Moves by world units along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns by degrees about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(x, y, z));

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    internal Matrix4x4 LocalMatrix(in Rect parentRect)
    {
        var matrix = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = new Vector3(AnchorPoint(parentRect) + AnchoredPosition, Depth);
        return matrix;
    }

    /// <summary>The world matrix and the rectangle together, from the root down, so that each parent's is worked out once.</summary>
    private (Matrix4x4 World, Rect Rect) Placement()
    {
        if (parent == null)
            return (LocalMatrix(default), RectWithin(default));

        var (world, rect) = parent.Placement();
        return (LocalMatrix(rect) * world, RectWithin(AnchorMin == AnchorMax ? default : rect));
    }

    private void SetWorldMatrix(in Matrix4x4 world)
    {
        if (Matrix4x4.Invert(parent!.WorldMatrix, out var inverse)
            && Matrix4x4.Decompose(world * inverse, out var scale, out var rotation, out var position))
        {
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }
}
