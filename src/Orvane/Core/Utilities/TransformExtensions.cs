namespace Orvane.Core;

/// <summary>Changes one coordinate of a node and keeps the others.</summary>
public static class TransformExtensions
{
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this Node node, float z) => node.Depth = z;

    public static void SetScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    /// <summary>Puts the node and all its descendants on a layer.</summary>
    public static void SetLayer(this Node node, int layer) => node.SetLayerRecursively(layer);
}
