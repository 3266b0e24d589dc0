namespace Orvane.UI;

/// <summary>A list of mixed rows, in which each row's type decides its cell and its height.</summary>
public sealed class UIMainList : Component, IListSource
{
    /// <summary>The row that parts the favourites from the other songs.</summary>
    public const string FavoriteRow = "ShowFavorite";

    public const float SongHeight = 224;
    public const float CopiedSongHeight = 181;
    public const float AchievementHeight = 157;

    private const float TitleHeight = 122;

    public required RecyclingList scroller;
    public required Template songTemplate;
    public required Template copiedSongTemplate;
    public required Template playerTemplate;
    public required Template titleTemplate;
    public required Template favoriteTemplate;
    public required Template resultTemplate;
    public required Template achievementTemplate;

    /// <summary>Says why there are no rows, while there are none.</summary>
    public required Node emptyNote;

    private object[] _data = [];

    /// <summary>Whether every row is a song of the catalogue's own table, never a copy, so that none need be looked at.</summary>
    private bool onlyCatalogueSongs;

    private int jumpIndex;
    private int cellOffset;

    public int Count => _data.Length;

    /// <summary>Shows these rows, from the top.</summary>
    /// <param name="emptyKey">The text to show if there are none.</param>
    public void InitData(IEnumerable<object> rows, string emptyKey = "no_songs_here")
    {
        _data = [.. rows];
        onlyCatalogueSongs = false;
        Fill(emptyKey);
    }

    /// <summary>
    /// Shows songs of the catalogue's own table, from the top, and keeps the array. Thousands of them are laid out without a
    /// look at each one, which would read each from wherever it lies in memory.
    /// </summary>
    public void InitCatalogueSongs(SongData[] songs, string emptyKey)
    {
        _data = songs;
        onlyCatalogueSongs = true;
        Fill(emptyKey);
    }

    private void Fill(string emptyKey)
    {
        (jumpIndex, cellOffset) = (0, 0);
        emptyNote.SetActive(Count == 0);
        if (Count == 0)
            emptyNote.Child<LocalizationText>("Text").SetKey(emptyKey);
        FreshView();
    }

    /// <summary>Makes a screenful of song cells ahead of the rows that will need them.</summary>
    public void ReserveSongCells() => scroller.Reserve(songTemplate, SongHeight);

    public void FreshView()
    {
        scroller.Source = this;
        scroller.Reload();
    }

    /// <summary>Brings a row to the top, once the list is active and laid out.</summary>
    /// <param name="offset">How much further to go, in heights of that row.</param>
    public void JumpToDataIndex(int dataIndex, int offset)
    {
        (jumpIndex, cellOffset) = (dataIndex, offset);
        if (IsActive)
            StartPendingJump();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public float SizeOf(int index) => onlyCatalogueSongs ? SongHeight : _data[index] switch
    {
        SongDataLow => CopiedSongHeight,
        SongData or FavoriteRow => SongHeight,
        ResultData => 570,
        AchievementData => AchievementHeight,
        SongLevel => 66,
        nameof(UISongPlayer) => 555,
        "ShowSearchTitle" => 130,
        _ => TitleHeight,
    };

    public Template TemplateOf(int index) => onlyCatalogueSongs ? songTemplate : _data[index] switch
    {
        SongDataLow => copiedSongTemplate,
        SongData => songTemplate,
        SongTitle => titleTemplate,
        FavoriteRow => favoriteTemplate,
        ResultData => resultTemplate,
        AchievementData => achievementTemplate,
        _ => playerTemplate,
    };

    public void Bind(Node cell, int index) =>
        cell.Get<UIItemView>()?.SetData(cell.Source == playerTemplate ? GameManager.Instance.GetPlaySong() : _data[index]);

    protected override void OnEnable() => StartPendingJump();

    private void StartPendingJump()
    {
        if (jumpIndex > 0)
            StartRoutine(Jump());
    }

    private IEnumerator<Wait> Jump()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (jumpIndex <= 0 || jumpIndex >= Count)
            yield break;
        scroller.JumpTo(jumpIndex);
        scroller.ScrollTo(scroller.Offset + cellOffset * SizeOf(jumpIndex));
        jumpIndex = 0;
    }
}
