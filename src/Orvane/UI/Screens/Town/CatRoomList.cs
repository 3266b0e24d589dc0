namespace Orvane.UI;

/// <summary>The rooms, stacked like the floors of a house. It opens at the lowest.</summary>
public sealed class CatRoomList : RecyclingList, IListSource
{
    /// <summary>Named "Room_" and their number, from 0.</summary>
    public required Template[] roomTemplates;

    public required float roomHeight;

    private Dictionary<string, Template> templates = [];

    /// <summary>The rooms' names, the highest first.</summary>
    public IReadOnlyList<string> Data { get; private set; } = [];

    public int Count => Data.Count;

    public float SizeOf(int index) => roomHeight;

    public Template TemplateOf(int index) => templates[Data[index]];

    /// <summary>Every room has a cell of its own, which reads the store itself.</summary>
    public void Bind(Node cell, int index) { }

    protected override void OnCreate()
    {
        templates = roomTemplates.ToDictionary(template => template.Name);
        Data = [.. Enumerable.Range(0, roomTemplates.Length).Reverse().Select(Room.NameOf).Where(templates.ContainsKey)];
    }

    protected override void Start()
    {
        Source = this;
        Reload();
        JumpTo(Count - 1);
    }
}
