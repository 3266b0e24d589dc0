/*
 * Plays a song to its end and checks what the results window pays, counts, shows and offers next.
 * A test usually waits on a song or enters one from home, settles the run with a chosen score and
 * stars, and awaits the results before it reads anything. The static properties look up the
 * current window, panel, wallet, song and list on each read, so they follow the game through
 * restarts and changes of screen. State that must affect the settlement, such as an earlier best
 * or the country, is set before SettleWith.
 */
using static Orvane.Tests.Support.TestGame;

namespace Orvane.Tests.Screens;

public sealed class ResultsTests
{
    private const int SongId = 1001;
    /// <summary>
    /// Starts locked, so it can be entered as a try play; its IsUnLock is still 0 after the run and
    /// turns 1 with the advert.
    /// </summary>
    private const int LockedSongId = 1004;

    private static SettlementWnd Results => SettlementWnd.Instance;

    private static UISettlement Panel => UISettlement.Instance!;

    private static DiamondsManager Wallet => DiamondsManager.Instance;

    private static SongData Song => GameManager.Instance.CurrentSong;

    private static RecyclingList List => Results.Control<UIMainList>("UIMainList").scroller;

    [Fact]
    public void A_run_is_paid_and_counted_once_however_often_its_results_are_shown()
    {
        using var game = WaitingOnSong(SongId).SettleWith(score: 1234, stars: 2, bonus: 5).AwaitResults();
        // Shows the window a second time. If showing it paid, the coins would pass 37, the
        // finished games would be 2 and the event would be sent twice.
        game.Open<SettlementWnd>().Show();

        Assert.Equal((37, 2, 1234, 1), (Wallet.Coins, Wallet.Stars, Song.ScoreNum, GameDataManager.UserTotalGamesFinished));
        Assert.Equal(("1234", "37"), (Panel.beatScore.Text, Panel.coinNum.Text));
        Assert.Equal([true, true, false], Panel.crownsStarEnabled.Select(star => star.IsActive));
        Assert.Single(game.Events(EventName.enter_overpage));
    }

    /// <summary>
    /// The gain is the part of the new result above the old best, never below zero: best 1 and won
    /// 3 give 2, best 3 and won 2 give 0. The count of three-star runs rises in the first case
    /// alone, as a repeated 3 and endless crowns leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 3, 2, 1)]
    [InlineData(false, 3, 3, 0, 0)]
    [InlineData(true, 3, 2, 0, 0)]
    [InlineData(true, 1, 3, 2, 0)]
    public void Only_what_beats_the_best_reaches_the_wallet(bool isEndless, int best, int won, int gain, int threeStarCount)
    {
        using var game = AtHome();
        // An endless song keeps its best in CrownNum and already holds three stars, while a normal
        // one keeps it in CrownStar. The stored score of 500 beats the 400 about to be settled, so
        // it must survive and no new best may be announced.
        var song = SongDataManager.Instance.GetItem(SongId)!;
        (song.CrownStar, song.CrownNum, song.EndlessMode, song.ScoreNum) = isEndless ? (3, best, 1, 500) : (best, 0, 0, 500);
        game.Enter(SongId).SettleWith(score: 400, stars: won).AwaitResults();

        Assert.Equal(isEndless ? (0, gain) : (gain, 0), (Wallet.Stars, Wallet.Crowns));
        Assert.Equal((Math.Max(best, won), 500), (isEndless ? song.CrownNum : song.CrownStar, song.ScoreNum));
        Assert.Equal(threeStarCount, GameDataManager.PlayThreeStarCount);
        Assert.Equal(isEndless ? won : 0, Panel.crownsEnabled.Count(crown => crown.IsActive));
        Assert.False(Panel.newBestScoreObj.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, "ButtonNext", 1002)]
    [InlineData(3, 2, "ButtonHome ButtonFavorite ButtonRestart", SongId)]
    [InlineData(3, 3, "ButtonHome ButtonRestartLeft ButtonNext", 1002)]
    public void The_buttons_suit_the_run_and_enter_takes_the_main_one(int gamesPlayed, int stars, string buttons, int songEntered)
    {
        using var game = WaitingOnSong(SongId, gamesPlayed).SettleWith(stars: stars).AwaitResults();
        // Compared as a sequence, so the order of the buttons within the banner counts as well as
        // which are active.
        var shown = Results.RequireControl("bannerAdapter").Children.Where(button => button.ActiveSelf);
        Assert.Equal(buttons.Split(' '), shown.Select(button => button.Name));

        // Enter stands for ButtonNext where it is shown, which leads from 1001 to 1002, and
        // otherwise for ButtonRestart, which enters 1001 again.
        game.Host.Press(Key.Enter);
        Assert.True(game.AwaitLoad().Play.IsWaitingForStart);
        Assert.Equal(songEntered, Song.SongId);
    }

    [Fact]
    public void The_heart_marks_a_favourite_and_escape_leads_home()
    {
        using var game = WaitingOnSong(SongId).SettleWith().AwaitResults().Tap(Results, "ButtonFavorite");
        Assert.Equal(1, Song.Fevorite);

        game.Host.Press(Key.Escape);
        Assert.True(HomeNewWnd.Exist && !SettlementWnd.Exist);
    }

    [Theory]
    [InlineData("PH", 0, false)]
    [InlineData("PH", 1, true)]
    [InlineData("US", 0, true)]
    public void Some_countries_are_spared_the_interstitial_on_the_first_results(string country, int userGuide, bool hasAdvert)
    {
        using var game = WaitingOnSong(SongId);
        (GameDataManager.CountryCode, GameDataManager.UserGuide) = (country, userGuide);
        Assert.Equal(hasAdvert, game.SettleWith().Run(0.1).Advert != null);
    }

    [Fact]
    public void Closing_the_results_during_their_animation_gives_touches_back()
    {
        using var game = WaitingOnSong(SongId).SettleWith(score: 100, stars: 3).CloseAdvert();
        // Touches go off while the animation plays, so this stops in the middle of it. Leaving
        // then must turn them on again, or the home screen would ignore the player.
        game.RunUntil(() => !UIEvents.Current.Enabled);
        GameManager.Instance.EnterHomeWnd();
        Assert.True(UIEvents.Current.Enabled);
    }

    [Fact]
    public void A_list_that_is_scrolled_at_once_comes_back_for_the_animation()
    {
        using var game = WaitingOnSong(SongId).SettleWith(stars: 2);
        // Scrolls the animated row away before the results are awaited; the two stars can light up
        // only if the list returns to it.
        List.ScrollTo(List.MaxOffset);
        game.AwaitResults();
        Assert.Equal(2, Panel.crownsStarEnabled.Count(star => star.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_pays_although_its_row_is_scrolled_away_or_the_window_closes(bool closes)
    {
        // The pause keeps the chest's advert clear of the interstitial before it, since a reward
        // request within three seconds of another advert is dropped.
        using var game = WaitingOnSong(SongId).SettleWith(stars: 1).AwaitResults().Run(3);
        game.Tap(Results, "ChestBox").WatchAdvert();
        if (closes)
            GameManager.Instance.EnterHomeWnd();
        else
            List.ScrollTo(List.MaxOffset);

        game.Run(2);
        // 10 coins come from the one-star run and 150 from the chest, whether its row is still in
        // view or not.
        Assert.Equal(10 + 150, Wallet.Coins);
        Assert.True(UIEvents.Current.Enabled);
        if (closes)
            return;

        // Brings the row back into view, where it must show the opened chest and the earned star
        // again, not the state of a fresh row.
        List.JumpTo(0);
        Assert.True(Panel.chestBoxOpen.ActiveInScene && !Panel.chestBoxClose.ActiveInScene);
        Assert.True(Panel.crownsStarEnabled[0].IsActive);
    }

    [Fact]
    public void The_chest_pays_although_the_game_is_quit_while_it_opens()
    {
        using var game = WaitingOnSong(SongId).SettleWith(stars: 1).AwaitResults().Run(3);
        game.Tap(Results, "ChestBox").WatchAdvert();
        // Blocked touches prove that the chest is still opening when the game is quit, so the 150
        // coins have to outlast the restart.
        Assert.False(UIEvents.Current.Enabled);

        game.Restart();
        Assert.Equal(10 + 150, Wallet.Coins);
    }

    [Fact]
    public void A_try_play_keeps_its_stars_only_once_unlocked_and_its_replay_is_no_try()
    {
        using var game = AtHome().Enter(LockedSongId, tryPlay: true).SettleWith(score: 200, stars: 3).AwaitResults().Run(3);
        // Coins and score are kept at once, but the three stars are withheld while the song is
        // locked. The advert then unlocks it and hands over the same three stars.
        Assert.Equal((32, 200, 0, 0), (Wallet.Coins, Song.ScoreNum, Wallet.Stars, Song.IsUnLock));

        game.Tap(Results, "BtnAdTryOpen").WatchAdvert().Run(0.5);
        Assert.Equal((3, 3, 1), (Wallet.Stars, Song.CrownStar, Song.IsUnLock));
        Assert.False(Shows(Results, "BtnAdTryOpen"));

        game.Tap(Results, "ButtonRestartLeft").AwaitLoad().SettleWith().AwaitResults();
        Assert.False(Shows(Results, "BtnAdTryOpen"));
    }
}
