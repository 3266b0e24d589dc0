/*
 * Runs the face of the HUD seen before the start tap. OnOpen calls FindWaitingControls once the
 * panels are found, and InitShow then writes the song's texts with ShowSong and its stars or
 * crowns with ShowEndlessProgress. A tap on the endless switch stores the mode in the current song
 * and comes back through ShowEndlessProgress, which also sets IsEndlessMode, the flag by which the
 * progress bar picks its markers. Hearts take a longer way: AskForHearts hands this window to the
 * advert, and OnAdRewarded receives the outcome.
 */
namespace Orvane.UI;

// Before the start tap: the song's record, hearts for an advert, skins, the endless switch and the way home.
public sealed partial class GamePlayNewWnd : IAdRewarded
{
    public const int AdvertHearts = 2;

    /// <summary>A count of stars or crowns that hides their whole row.</summary>
    private const int NoRow = -1;

    /// <summary>
    /// These are the Fill nodes inside the stars, not the stars themselves, which ShowBest reaches
    /// through Parent.
    /// </summary>
    private Node[] waitForInputStars = [];
    private Node[] waitForInputCrowns = [];
    private Label waitForInputSongName = null!;
    private Label waitForInputSongAuthor = null!;
    private Label waitForInputBestScore = null!;
    private Node waitForInputSkinParent = null!;
    private Node waitForInputEndlessLocked = null!;
    private Node waitForInputEndlessOpen = null!;
    private Node waitForInputEndlessClose = null!;
    private UISkinListView1 skinListView = null!;

    /// <summary>Whether the song is shown with crowns instead of stars.</summary>
    public bool IsEndlessMode { get; private set; }

    /// <summary>Shows either the skins or the song's texts.</summary>
    public void ShowSkin(bool show)
    {
        waitForInputSkinParent.SetActive(show);
        // SongStar lies beside Info and not inside it, so the stars or crowns stay in view along
        // with the skins.
        moveCenter.Node.Child("infoParent/Info").SetActive(!show);
    }

    public void UpdateSkinState() => skinListView.Refresh();

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // The advert may end after the window has closed, so WndObject is checked before any label
        // or panel is touched.
        if (!rewarded || type != AdType.Hearts || WndObject == null)
            return;

        UpdateHeartsCount(Counter.SetCount(Counter.KeyHeart, AdvertHearts));
        // This panel also holds the skin button and the endless switch, so they leave together
        // with the heart button.
        moveRight.Hide();
    }

    /// <summary>The three nodes whose paths differ only in a number.</summary>
    private static Node[] Three(Node parent, Func<int, string> pathOf) =>
        [.. Enumerable.Range(1, GamePlay.StarCount).Select(number => parent.Child(pathOf(number)))];

    /// <summary>
    /// With num at 2 the first two fills light up and the third stays dark. Zero leaves a row of
    /// empty markers, while NoRow, being -1, lights none and hides their parents as well.
    /// </summary>
    private static void ShowBest(Node[] fills, int num)
    {
        foreach (var (index, fill) in fills.Index())
        {
            fill.SetActive(index < num);
            fill.Parent!.SetActive(num != NoRow);
        }
    }

    private static void GoHome()
    {
        SoundManager.PlayClick();
        GameDataManager.UseDayClickBackCount++;
        GlobalFunc.ShowIntersAd(AdType.BackEndGame);
        GameManager.Instance.EnterHomeWnd();
        AppAnalyticsHelper.FireEvent(Event_Type.click_back_game, []);
    }

    /// <summary>
    /// Must follow FindPanels, since the paths here start from its panels.
    /// </summary>
    private void FindWaitingControls()
    {
        var info = moveCenter.Node.Child("infoParent");
        waitForInputSongName = info.Child<Label>("Info/SongName/SongNameText");
        waitForInputSongAuthor = info.Child<Label>("Info/SongAuthor");
        waitForInputBestScore = info.Child<Label>("Info/BestScore");
        waitForInputStars = Three(info, number => $"SongStar/Star{number}/Fill");
        waitForInputCrowns = Three(info, number => $"SongStar/Crown{number}/Fill");
        waitForInputSkinParent = moveDown.Node.Child("skinParent");
        skinListView = waitForInputSkinParent.Child<UISkinListView1>("SkinScrollView");

        moveLeft.Node.Child("ButtonHome").OnClick(GoHome);
        moveRight.Node.Child("HeartBtn").OnClick(AskForHearts);
        moveRight.Node.Child("SkinBtn").OnClick(PointAtSkins);
        waitForInputEndlessLocked = moveRight.Node.Child("Endless/StateLocked").OnClick(ExplainEndlessLock);
        // StateOpen is the face shown while the mode is on, so a tap on it turns the mode off;
        // StateClose does the reverse.
        waitForInputEndlessOpen = moveRight.Node.Child("Endless/StateOpen").OnClick(() => SetEndless(false));
        waitForInputEndlessClose = moveRight.Node.Child("Endless/StateClose").OnClick(() => SetEndless(true));
    }

    private void ShowSong(SongData song)
    {
        waitForInputSongName.SetTextWithEllipsis(song.Name);
        waitForInputSongAuthor.Text = song.Author;
        waitForInputBestScore.Text = LanguageManager.ValidateText(LanguageManager.GetLabelled("Best", $"{song.ScoreNum}"));
    }

    /// <summary>
    /// Must follow FindProgressBar: until then stars and crowns are empty, and the bar's markers
    /// would not be switched.
    /// </summary>
    private void ShowEndlessProgress(SongData song)
    {
        IsEndlessMode = song.EndlessMode == 1;
        Array.ForEach(stars, marker => marker.SetActive(!IsEndlessMode));
        Array.ForEach(crowns, marker => marker.SetActive(IsEndlessMode));
        SetStar(IsEndlessMode ? NoRow : song.CrownStar);
        SetCrown(IsEndlessMode ? song.CrownNum : NoRow);

        // One face shows at a time. A song with 2 stars gets the locked one whatever its mode;
        // with 3, EndlessMode picks between the other two.
        bool isLocked = song.CrownStar < GamePlay.StarCount;
        waitForInputEndlessLocked.SetActive(isLocked);
        waitForInputEndlessOpen.SetActive(!isLocked && song.EndlessMode != 0);
        waitForInputEndlessClose.SetActive(!isLocked && song.EndlessMode == 0);
    }

    private void SetStar(int num) => ShowBest(waitForInputStars, num);

    private void SetCrown(int num) => ShowBest(waitForInputCrowns, num);

    private void ExplainEndlessLock()
    {
        HintBoxWnd.Show(LanguageManager.GetString("get_3_star_to_unlock"));
        ApplyEndlessTap("no");
    }

    private void SetEndless(bool isOn)
    {
        // Stored before ApplyEndlessTap, which redraws the faces from the song.
        Song.EndlessMode = isOn ? 1 : 0;
        ApplyEndlessTap(isOn ? "on" : "off");

        // The face that was tapped is gone, and the keyboard's focus would go with it.
        UIEvents.Current.Select(isOn ? waitForInputEndlessOpen : waitForInputEndlessClose);
    }

    private void ApplyEndlessTap(string buttonType)
    {
        AnalyDataHelper.Track("click_challenge_btn", new() { ["song_id"] = Song.SongId, ["button_type"] = buttonType });
        // Renews IsEndlessMode before GamePlay is told to switch.
        ShowEndlessProgress(Song);
        GamePlay.Instance?.SwitchPlayMode();
    }

    private void AskForHearts()
    {
        // The outcome comes back through OnAdRewarded, so no hearts are given here.
        GlobalFunc.ShowRewardAd(AdType.Hearts, this);
        AppAnalyticsHelper.FireEvent(Event_Type.click_add_heart);
        SoundManager.PlayClick();
    }

    private void PointAtSkins()
    {
        AppAnalyticsHelper.FireEvent(Event_Type.click_skin_btn);
        AnalyDataHelper.Track(EventName.click_ingame_changeskin, new() { ["songname"] = Song.SongId });
        SoundManager.PlayClick();
        waitForInputSkinParent.Require<Animator>().Play();
    }
}
