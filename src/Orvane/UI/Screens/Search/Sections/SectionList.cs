namespace Orvane.UI;

/// <summary>A row or grid of like cells inside the search page. It can be given its items before it has started.</summary>
public abstract class SectionList : RecyclingList, IListSource
{
    public required Template cellTemplate;

    /// <summary>A cell's length along the list.</summary>
    public required float cellSize;

    public IReadOnlyList<object> Data { get; private set; } = [];

    public int Count => Data.Count;

    /// <summary>The list goes back to its start only for other items than it has.</summary>
    public void SetViewData(IReadOnlyList<object> items)
    {
        bool isSame = items.SequenceEqual(Data);
        (Data, Source) = (items, this);
        Reload(keepOffset: isSame);
    }

    public float SizeOf(int index) => cellSize;

    public Template TemplateOf(int index) => cellTemplate;

    public abstract void Bind(Node cell, int index);

    // A grid that shows all that it has leaves the drag to the page around it.
    public override bool WantsDrag(PointerEvent e) => MaxOffset > 0 && base.WantsDrag(e);

    public override void OnPotentialDrag(PointerEvent e)
    {
        base.OnPotentialDrag(e);
        Node.Parent?.GetInParents<ScrollView>()?.OnPotentialDrag(e);
    }
}
