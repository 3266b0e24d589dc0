namespace Orvane.Engine;

/// <summary>The words that templates are written in. Each changes a node and returns it; y grows upwards.</summary>
public static class NodeBuilder
{
    public static Node Add(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Changes a component that the node already has.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Require<T>());
        return node;
    }

    /// <summary>Hands the node out, for a component that refers to it.</summary>
    public static Node Out(this Node node, out Node self) => self = node;

    /// <summary>Hands one of the node's components out, for a component that refers to it.</summary>
    public static Node Out<T>(this Node node, out T component) where T : Component
    {
        component = node.Require<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Offsets the node from its anchor, which is the parent's centre unless pinned.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts one of the node's <see cref="Anchors"/> on the same point of its parent, plus an offset.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        return node.At(x, y);
    }

    public static Node Pivot(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less an even margin.</summary>
    public static Node Stretch(this Node node, float margin) => node.Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent, less the margins given for its sides.</summary>
    public static Node Stretch(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchors.Center);
        return node.Size(-(left + right), -(top + bottom)).At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>A band across the parent, <paramref name="offset"/> below its top edge.</summary>
    public static Node AlongTop(this Node node, float height, float offset = 0, float left = 0, float right = 0) =>
        node.Band(edge: 1, height, -offset, left, right);

    /// <summary>A band across the parent, <paramref name="offset"/> above its bottom edge.</summary>
    public static Node AlongBottom(this Node node, float height, float offset = 0, float left = 0, float right = 0) =>
        node.Band(edge: 0, height, offset, left, right);

    public static Node Scale(this Node node, float scale)
    {
        node.SetScale(scale);
        return node;
    }

    public static Node Turn(this Node node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    /// <summary>Sets the layer of the node and of the children that it has so far.</summary>
    public static Node OnLayer(this Node node, int layer)
    {
        node.SetLayerRecursively(layer);
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    private static Node Band(this Node node, float edge, float height, float y, float left, float right)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        return node.Size(-(left + right), height).At((left - right) / 2, y);
    }
}
