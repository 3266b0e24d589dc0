namespace Orvane.UI;

/// <summary>A grid of genres, difficulties or star counts.</summary>
public sealed class SearchGenreListView : SectionList
{
    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public override void Bind(Node cell, int index) => cell.Require<GenreCellViewHolder>().UpdateViews(Data[index]);
}
