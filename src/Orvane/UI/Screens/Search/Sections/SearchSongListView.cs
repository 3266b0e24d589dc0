namespace Orvane.UI;

/// <summary>A section's row of songs.</summary>
public sealed class SearchSongListView : SectionList
{
    private string showTitleType = "";

    /// <param name="type">The kind of the section that holds the row.</param>
    public void SetViewType(string type) => showTitleType = type;

    public override void Bind(Node cell, int index)
    {
        var holder = cell.Require<SongChildViewHolder>();
        holder.SetParentType(showTitleType);
        holder.SetData(Data[index]);
    }
}
