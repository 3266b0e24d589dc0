namespace Orvane.UI;

/// <summary>Feeds skins to the <see cref="RecyclingList"/> on its node.</summary>
public abstract class SkinList : Component, IListSource
{
    /// <summary>Builds a <see cref="SkinCell"/>.</summary>
    public required Template cellTemplate;

    public required float cellSize;

    /// <summary>Raised after the skins have been replaced.</summary>
    public event Action? OnItemsUpdated;

    public IReadOnlyList<ThemeData> Data { get; private set; } = [];

    int IListSource.Count => Data.Count;

    protected RecyclingList Scroller => Node.Require<RecyclingList>();

    public void SetItems(IReadOnlyList<ThemeData> skins)
    {
        (Data, Scroller.Source) = (skins, this);
        Scroller.Reload();
        OnItemsUpdated?.Invoke();
    }

    /// <summary>Brings the marks up to date. The order stays as it is.</summary>
    public void Refresh() => Scroller.Refresh();

    public virtual void OnClickSelectedItem(int skinId) { }

    float IListSource.SizeOf(int index) => cellSize;

    Template IListSource.TemplateOf(int index) => cellTemplate;

    void IListSource.Bind(Node cell, int index)
    {
        var view = cell.Require<SkinCell>();
        view.clickCallback = OnClickSelectedItem;
        view.UpdateTitleByItemIndex(Data[index]);
    }
}
