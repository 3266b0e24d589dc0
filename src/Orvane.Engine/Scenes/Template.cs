namespace Orvane.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>A template named after the method that builds it.</summary>
    public Template(Func<Node> build) : this(build.Method.Name, build)
    {
    }

    public string Name => name;

    /// <summary>Builds the tree, dormant. Placed inside another template, it can later be repeated with <see cref="Node.Copy"/>.</summary>
    public Node Build()
    {
        var node = build();
        node.Source = this;
        return node;
    }

    /// <summary>Builds the tree under a parent, or at the top of the active scene. Creation callbacks run inside this call.</summary>
    public Node Instantiate(Node? parent = null) => Build().Spawn(parent);
}

/// <summary>Marks a static method that builds a tree as a built-in template, named after the method unless a name is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
