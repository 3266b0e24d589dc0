namespace Orvane.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree, a transform, a rectangle and components.
/// A new node is dormant. Its components hear nothing until it hangs, active, in a scene.
/// </summary>
public sealed partial class Node(string name) : Entity
{
    private readonly List<Node> children = [];
    private Node? parent;

    public string Name { get; set; } = name;

    /// <summary>A free label by which nodes can be found.</summary>
    public string? Tag { get; set; }

    /// <summary>0 to 31; cameras and collider queries choose nodes by a mask of layers.</summary>
    public int Layer { get; set; }

    /// <summary>The template that built this node, when it is a template's root.</summary>
    public Template? Source { get; internal set; }

    /// <summary>None for a node at the top of a scene.</summary>
    public Node? Parent => parent is { IsSceneRoot: false } ? parent : null;

    /// <summary>The node that holds this one in the graph, a scene's root and the graph's root too.</summary>
    internal Node? Holder => parent;

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active along with every ancestor.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children. On a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool IsSceneRoot { get; init; }

    internal List<Node> ChildList => children;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of a parent's children, or with none to the top of the active scene.</summary>
    /// <param name="keepWorld">Whether the node stays where it is on screen, instead of keeping its local values.</param>
    public void SetParent(Node? newParent, bool keepWorld = false)
    {
        newParent ??= App.Current.Graph.ActiveScene;
        if (IsDestroyed || newParent == parent)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");

        var world = keepWorld ? WorldMatrix : default;
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        if (keepWorld)
            SetWorldMatrix(world);
        RefreshActive();
    }

    /// <summary>Puts a newly built node into the active scene, or under a parent, which wakes its components.</summary>
    public Node Spawn(Node? under = null)
    {
        SetParent(under);
        return this;
    }

    /// <summary>Takes the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => SetParent(App.Current.Graph.PersistentScene, keepWorld: true);

    /// <summary>A new node from the template that built this one, as the template makes it.</summary>
    public Node Copy(Node? under) =>
        (Source ?? throw new InvalidOperationException($"\"{Name}\" was not built from a template.")).Instantiate(under);

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            children.Remove(child);
        }

        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Root") { IsSceneRoot = true, ActiveInScene = true };

    // The whole subtree changes state before any component hears of it, so a callback finds its neighbours active.
    private void RefreshActive()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        var affected = ListPool<Component>.Rent();
        PropagateActive(affected);
        foreach (var component in affected)
            component.Sync();
        ListPool<Component>.Return(affected);
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && parent is { ActiveInScene: true };

    private void PropagateActive(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActive(affected);
    }
}
