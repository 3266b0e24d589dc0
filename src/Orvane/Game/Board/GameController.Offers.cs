namespace Orvane.Game;

// The tiles that never scroll: start, continue and revive.
public sealed partial class GameController : IAdRewarded
{
    private const float StartTileX = 1.5f * tileWidth;
    private const float SpeedHoldStart = 3;

    /// <summary>The continue tile.</summary>
    public required Node StartAgain;

    public NoteStart? noteStart;
    public NoteRevive? noteRevive;

    /// <summary>The tile that the continue tile was offered for.</summary>
    private NoteBase? StartAgainClickNote;

    /// <summary>The start, continue or revive tile, when one is up.</summary>
    public Node? OfferedTile => IfShown(StartAgain) ?? IfShown(noteRevive?.Node) ?? IfShown(noteStart?.Node);

    /// <summary>Points at the start tile, in the player's very first run.</summary>
    public void ShowStartGuide()
    {
        if (GameDataManager.GetInt(PrefsType.tutorialWasShown) > 0)
            return;

        GameGuide.Instance?.ShowGuide(noteStart?.Node);
        GamePlay.Hud?.HideBackButton(play: false);
        GameDataManager.SetInt(PrefsType.tutorialWasShown, 1);
    }

    public void ShowStartAgain()
    {
        StartAgainClickNote = GetLastActiveNote();
        Offer(StartAgain);
        RunReport.ContinueOffered();
    }

    public void ShowNoteRevive()
    {
        Offer(noteRevive!.Node);
        noteRevive.CountDown();
        RunReport.ReviveOffered(gameplay.currentRunSpeed);
        GameGuide.Instance?.ShowMask(noteRevive.Node);
        AddsManager.Instance?.ShowBanner();
    }

    public void HideNoteRevive() => noteRevive?.StopCount();

    /// <summary>The outcome of the revive advert. It changes nothing once the offer is over.</summary>
    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (noteRevive is not { Node.ActiveInScene: true })
            return;

        if (!rewarded)
        {
            noteRevive.PauseCount(false);
            return;
        }

        noteRevive.StopCount();
        GameGuide.Instance?.HideMask();
        ShowStartAgain();
    }

    private static Node? IfShown(Node? node) => node is { ActiveInScene: true } ? node : null;

    private bool IsSpecialTile(Node node) => node == StartAgain || node == noteStart?.Node || node == noteRevive?.Node;

    private void CreateSpecialTiles(ThemeData? themeData)
    {
        noteStart?.Node.DestroyNow();
        noteStart = CreateSpecialTile<NoteStart>(CurrentTheme.startNote, "StartNote");
        bool needsAdvert = themeData is { IsLocked: <= 0, LockType: ThemeLock.Advert };
        noteStart.Show(needsAdvert ? NoteStart.StartType.ADOPEN : NoteStart.StartType.NORMAL);

        // Under the guide only the lifted tile can be touched, and that one has just gone.
        if (GameGuide.Instance is { IsShow: true } guide)
            guide.ShowGuide(noteStart.Node);

        noteRevive?.Node.DestroyNow();
        noteRevive = CreateSpecialTile<NoteRevive>(CurrentTheme.reviveNote, "NoteRevive");
        HideNoteRevive();
    }

    private T CreateSpecialTile<T>(Template template, string name) where T : Component =>
        template.Build().Named(name).OnLayer(BoardLayer.Tile).At(StartTileX, 0).Spawn(lineRoot).Require<T>();

    /// <summary>Puts a tile on the hit line, in the column of the next tile to press.</summary>
    private void Offer(Node offer)
    {
        IsTouch = false;
        var place = (GetLastActiveNote()?.Node ?? noteStart!.Node).LocalPosition;
        offer.LocalPosition = place with { Y = GetPerfectLocation().Y - NoteBase.BASE_HEIGHT / 2f };
        offer.SetActive(true);
        GamePlay.Hud?.ShowBackEndGame(true);
    }

    /// <returns>The tile that the same tap goes on to press.</returns>
    private NoteBase? TapSpecialTile(Node tile, TouchCover touch)
    {
        IsTouch = true;
        if (tile == StartAgain)
            return TapContinue();

        if (tile == noteStart?.Node)
        {
            GameGuide.Instance?.HideGuide();
            noteStart.Press(touch, OnStartTileFinished);
        }
        else
        {
            TapRevive();
        }

        return null;
    }

    private void OnStartTileFinished(int result)
    {
        if (result != NoteStart.Started)
            return;

        RunReport.Started();
        GameDataManager.UserTotalGamesPlayed++;
        GameDataManager.UserDayTotalGamesPlayed++;
        AnalyDataHelper.UserSet(EventName.playCount, GameDataManager.UserTotalGamesPlayed);
        if (ThemeManager.SelectedSkinId > 0)
            ThemeManager.UsedThemeId = ThemeManager.SelectedSkinId;

        GlobalFunc.SendMessage(GameMessageType.GAME_START);
        timePlay = 0;
    }

    private NoteBase? TapContinue()
    {
        StartAgain.SetActive(false);
        reviveBackTime = SpeedHoldStart;

        // After a wrong tap the tile rests well above the line, so its note is still some way off.
        if (StartAgainClickNote is { } tile)
            gameplay.ResumeGame(tile.data.timeAppear - HeightAboveHitLine(tile) / gameplay.FieldSpeed);
        else
            gameplay.UnPauseGame();

        RunReport.Continued();
        GamePlay.Hud?.ShowBackEndGame(false);
        AddsManager.Instance?.HideBanner();
        return StartAgainClickNote;
    }

    private void TapRevive()
    {
        // The ring stands still from the tap until the advert answers, and a tap meanwhile asks for nothing more.
        if (noteRevive!.pauseCounter)
            return;

        noteRevive.PauseCount(true);
        noteRevive.StartRoutine(AskForRevive());
        RunReport.ReviveTapped();
        Counter.Count(Counter.KeyReviveTimes, 1);
    }

    /// <summary>
    /// Asks for the revive advert once the advert guard lets a request through, so that a tap just after another
    /// advert is not lost. The ask is the tile's: when the offer ends first, nothing is asked.
    /// </summary>
    private IEnumerator<Wait> AskForRevive()
    {
        if (GlobalFunc.IsRewardAdHeldBack())
            yield return Wait.Until(() => !GlobalFunc.IsRewardAdHeldBack());

        // With no advert service to ask, no answer will come.
        if (!GlobalFunc.ShowRewardAd(AdType.Continue, this))
            noteRevive!.PauseCount(false);
    }
}
