namespace Orvane.Engine;

/// <summary>The items of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>The item's height, or its width in a horizontal list.</summary>
    float SizeOf(int index);

    /// <summary>What the item's cell is built from. Cells are reused among the items of the same template.</summary>
    Template TemplateOf(int index);

    /// <summary>Shows an item in a cell, which is active and may have shown another before.</summary>
    void Bind(Node cell, int index);
}

/// <summary>A list, row or grid that has cells only for the items in view, so its cost does not grow with their number.</summary>
public class RecyclingList : ScrollView
{
    /// <summary>Cells are kept this far beyond each end of the view, where the keyboard's focus can find them.</summary>
    private const float Margin = 120;

    private readonly Dictionary<Template, Stack<Node>> spare = [];
    private readonly List<(int Index, Node Cell)> shown = [];

    /// <summary>Where each line starts, and as the last entry where one more would.</summary>
    private readonly List<float> starts = [];

    private int count;
    private (int First, int End) shownRange;

    /// <summary>Call <see cref="Reload"/> after setting it, and whenever its items change.</summary>
    public IListSource? Source { get; set; }

    /// <summary>Items side by side in one line; above 1 the list is a grid.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>Between lines, and between lanes.</summary>
    public float Spacing { get; init; }

    /// <summary>Before the first line.</summary>
    public float PaddingStart { get; set; }

    /// <summary>After the last line.</summary>
    public float PaddingEnd { get; set; }

    /// <summary>On both sides of every line.</summary>
    public float PaddingSides { get; init; }

    /// <summary>The first item of which anything is in view.</summary>
    public int FirstVisibleIndex => LineAt(Offset + PaddingStart + 1) * Lanes;

    /// <summary>The cells in use, with the index of the item that each shows.</summary>
    public IReadOnlyList<(int Index, Node Cell)> Cells => shown;

    /// <summary>Asks the source for everything again, and goes back to the start unless told to stay.</summary>
    public void Reload(bool keepOffset = false)
    {
        count = Source?.Count ?? 0;
        starts.Clear();
        starts.Add(PaddingStart);
        for (int index = 0; index < count; index += Lanes)
            starts.Add(starts[^1] + Source!.SizeOf(index) + Spacing);

        float length = starts[^1] - Spacing + PaddingEnd;
        Content.SizeDelta = Axis == Axis.Vertical ? new Vector2(0, length) : new Vector2(length, 0);
        ScrollTo(keepOffset ? Offset : 0);
        ShowRange(0, 0);
        ShowVisible();
    }

    /// <summary>Binds the cells in use again, for items whose number and sizes are the same.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in shown.ToArray())
            Source!.Bind(cell, index);
    }

    /// <summary>Makes enough cells of one size to fill the view now, so that the frame that first shows items need not.</summary>
    public void Reserve(Template template, float itemSize)
    {
        var cells = SpareOf(template);
        int needed = ((int)((ViewLength + 2 * Margin) / (itemSize + Spacing)) + 1) * Lanes;
        while (shown.Count + cells.Count < needed)
        {
            var cell = template.Instantiate(Content);
            cell.SetActive(false);
            cells.Push(cell);
        }
    }

    /// <summary>Brings an item to where the first one rests, or as near as the content allows.</summary>
    public void JumpTo(int index, float duration = 0, Ease ease = Ease.OutCubic)
    {
        if (count == 0)
            return;

        ScrollTo(starts[Math.Clamp(index, 0, count - 1) / Lanes] - PaddingStart, duration, ease);
        ShowVisible();
    }

    protected override Node CreateContent()
    {
        var content = new Node("Content") { AnchorMax = Axis == Axis.Vertical ? Anchors.TopRight : Anchors.TopLeft, Pivot = Anchors.TopLeft };
        content.AnchorMin = Axis == Axis.Vertical ? Anchors.TopLeft : Anchors.BottomLeft;
        return content.Spawn(Node);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowVisible();
    }

    // Cells wake when they are made, so a list that is not active yet makes none.
    private void ShowVisible()
    {
        if (count > 0 && Node.ActiveInScene)
            ShowRange(LineAt(Offset - Margin) * Lanes, Math.Min((LineAt(Offset + ViewLength + Margin) + 1) * Lanes, count));
    }

    private void ShowRange(int first, int end)
    {
        var (oldFirst, oldEnd) = shownRange;
        if ((first, end) == shownRange)
            return;

        shownRange = (first, end);
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = shown[i];
            if (index < first || index >= end)
            {
                shown.RemoveAt(i);
                cell.SetActive(false);
                spare[cell.Source!].Push(cell);
            }
        }

        for (int index = first; index < end; index++)
        {
            if (index < oldFirst || index >= oldEnd)
                Show(index);
        }
    }

    private void Show(int index)
    {
        var template = Source!.TemplateOf(index);
        var cell = SpareOf(template).TryPop(out var old) ? old : template.Build();
        Place(cell, index);
        cell.SetParent(Content);
        cell.SetActive(true);
        shown.Add((index, cell));
        Source.Bind(cell, index);
    }

    private Stack<Node> SpareOf(Template template)
    {
        if (!spare.TryGetValue(template, out var cells))
            spare[template] = cells = [];
        return cells;
    }

    private void Place(Node cell, int index)
    {
        var (line, lane) = Math.DivRem(index, Lanes);
        float across = Axis == Axis.Vertical ? Node.Width : Node.Height;
        float breadth = (across - 2 * PaddingSides + Spacing) / Lanes - Spacing;
        float side = PaddingSides + lane * (breadth + Spacing) + breadth / 2;
        float length = Source!.SizeOf(index);
        float middle = starts[line] + length / 2;

        cell.Pin(Anchors.TopLeft).Pivot(Anchors.Center);
        if (Axis == Axis.Vertical)
            cell.Size(breadth, length).At(side, -middle);
        else
            cell.Size(length, breadth).At(middle, -side);
    }

    private int LineAt(float position)
    {
        int found = starts.BinarySearch(position);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(starts.Count - 2, 0));
    }
}
