namespace Orvane.UI;

/// <summary>The cell of a <see cref="SongTitle"/>.</summary>
public sealed class UISongTitle : UIItemView
{
    public required Label songTitle;

    protected override void OnUpdate()
    {
        if (Data is SongTitle title)
            songTitle.Text = title.TitleText;
    }
}
