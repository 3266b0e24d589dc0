namespace Orvane.UI;

/// <summary>Nodes that are shown and hidden together.</summary>
public sealed class UIObjectList
{
    public Node[] objects = [];

    private readonly List<Node> addObjects = [];

    /// <summary>The node joins <see cref="objects"/> with the next <see cref="Fresh"/>.</summary>
    public void Add(Node node) => addObjects.Add(node);

    public void Fresh() => objects = [.. addObjects];

    public void Show() => Array.ForEach(objects, node => node.SetActive(true));

    public void Hide() => Array.ForEach(objects, node => node.SetActive(false));
}
