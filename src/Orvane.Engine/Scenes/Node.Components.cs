namespace Orvane.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    internal List<Component> Components => components;

    /// <summary>Adds a component. On a node that is active in a scene, its creation callbacks run inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (ActiveInScene)
            component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Every such component on this node.</summary>
    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Runs this node's layouts now, for code that needs its size before the frame's end.</summary>
    public void ApplyLayouts()
    {
        foreach (var component in components)
            (component is Layout { Enabled: true } layout ? layout : null)?.Apply();
    }

    /// <summary>The component that a template is bound to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = true) =>
        children.Where(child => includeInactive || child.ActiveSelf).SelectMany(child => child.Descendants(includeInactive)).Prepend(this);

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not. The empty path is this node.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The descendant that a template is bound to have put at a path.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    /// <summary>The component that a template is bound to have put at a path.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();
}
