namespace Orvane.UI;

/// <summary>The home page: the featured song, the filter tabs and the song list.</summary>
public sealed class HomeNewWnd : ViewBase<HomeNewWnd>
{
    /// <summary>The jump to the last played song leaves at least so many rows from the top of the list on.</summary>
    private const int RowsKeptInView = 6;

    private const int SongsAboveRewards = 4;
    private const int LastPlayedCard = 1;
    private const int OwnCard = -1;

    private readonly List<object> _allSongDatas = [];
    private SongItemList _mainList = null!;

    /// <param name="index">The tabs run through the filters backwards, from all songs to the easy ones.</param>
    public void OnToggleChanged(int index)
    {
        var difficulty = index is >= 1 and <= (int)SONGDIFFICULTY.ALL ? SONGDIFFICULTY.ALL - index : SONGDIFFICULTY.ALL;
        InitShowData(difficulty);
        AppAnalyticsHelper.FireEvent("song_filter_" + difficulty);
    }

    public void InitShowData(SONGDIFFICULTY difficulty) =>
        ListSongs(SongDataManager.Instance.GetItemByDifficulty(difficulty), areFavorites: difficulty == SONGDIFFICULTY.FAVORITE);

    public void InitShowData(string genre) =>
        ListSongs(SongDataManager.Instance.GetItemByGenre(genre), areFavorites: genre == "favorite");

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        _mainList = Control<SongItemList>("UISongItemList");
        Control<UISongFilter>("UISongFiltler").onToggleChange = OnToggleChanged;

        var featured = GameManager.Instance.GetRecommendSong();
        featured?.RecommendCount += 1;
        Control<UISongPlayer>(nameof(UISongPlayer)).SetData(featured);

        AppAnalyticsHelper.SetPage("Main");
        InitShowData(SONGDIFFICULTY.ALL);
        JumpToDataIndex();
        if (PlayRewardWnd.CanShow(GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded))
            GlobalFunc.OpenWnd<PlayRewardWnd>();
    }

    protected override void OnShow()
    {
        AppAnalyticsHelper.SetPage("main", report: false);

        // A window that returns here asks for the page whether or not it is open.
        if (WndObject != null)
            _mainList.Refresh();
    }

    private void ListSongs(SongData[] songs, bool areFavorites)
    {
        var lastPlayed = GameManager.Instance.GetPlaySong();
        _allSongDatas.Clear();
        foreach (var song in GlobalFunc.SortArray([.. songs]))
        {
            song.TempCardType = song == lastPlayed && song.CardType == 0 ? LastPlayedCard : OwnCard;
            _allSongDatas.Add(song);
        }

        if (songs.Length > SongsAboveRewards)
            _allSongDatas.Insert(SongsAboveRewards, AchievementData.OfPlayer());
        if (areFavorites)
            _allSongDatas.AddRange(SongRows.AfterFavorites());
        _mainList.InitData(_allSongDatas);
    }

    private void JumpToDataIndex()
    {
        int index = _allSongDatas.IndexOf(GameManager.Instance.GetPlaySong()!);

        // The very last of those rows would lie just below the view, so for that one the list goes to its end.
        bool isLastRow = index == _allSongDatas.Count - 1;
        _mainList.JumpToDataIndex(isLastRow ? index : Math.Min(index, _allSongDatas.Count - RowsKeptInView));
    }
}
