namespace Orvane.UI;

/// <summary>The shop's offers. Only the free video has a cell, so rows of other kinds are left out.</summary>
public sealed class UIShopList : RecyclingList, IListSource
{
    private const int FreeVideo = 1;
    private const float RowHeight = 210;

    public required Template videoTemplate;

    /// <summary>Shown while there are no offers.</summary>
    public required Node emptyNote;

    private ShopData[] offers = [];

    public int Count => offers.Length;

    public void InitData(IEnumerable<ShopData> rows, int startIndex = 0)
    {
        (offers, Source) = ([.. rows.Where(row => row.Type == FreeVideo)], this);
        emptyNote.SetActive(Count == 0);
        Reload();
        JumpTo(startIndex);
    }

    public float SizeOf(int index) => RowHeight;

    public Template TemplateOf(int index) => videoTemplate;

    public void Bind(Node cell, int index) => cell.Require<UIShopVideoItem>().SetData(offers[index]);
}
