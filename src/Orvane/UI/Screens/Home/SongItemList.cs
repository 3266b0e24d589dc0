namespace Orvane.UI;

/// <summary>The home page's list: songs, the star rewards and the favourites row.</summary>
public sealed class SongItemList : RecyclingList, IListSource
{
    public required Template songTemplate;
    public required Template favoriteTemplate;
    public required Template achievementTemplate;

    /// <summary>Shown while there are no rows.</summary>
    public required Node emptyNote;

    public IReadOnlyList<object> Data { get; private set; } = [];

    public int Count => Data.Count;

    /// <summary>Shows these rows, from the top.</summary>
    public void InitData(IEnumerable<object> rows)
    {
        (Data, Source) = ([.. rows], this);
        emptyNote.SetActive(Count == 0);
        Reload();
    }

    public void JumpToDataIndex(int index) => JumpTo(index);

    public float SizeOf(int index) => Data[index] is AchievementData ? UIMainList.AchievementHeight : UIMainList.SongHeight;

    public Template TemplateOf(int index) => Data[index] switch
    {
        SongData => songTemplate,
        AchievementData => achievementTemplate,
        _ => favoriteTemplate,
    };

    public void Bind(Node cell, int index) => cell.Get<UIItemView>()?.SetData(Data[index]);
}
