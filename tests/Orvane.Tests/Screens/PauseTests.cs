/*
 * Checks the ways out of a pause: resuming after a countdown, quitting to home, and the revive and
 * continue windows opened over it. xUnit makes a new instance for each test, so each begins with a
 * fresh run that has played three of nine tiles and been paused through the HUD, and Dispose ends
 * that game afterwards.
 */
using static Orvane.Tests.Support.TestGame;

namespace Orvane.Tests.Screens;

public sealed class PauseTests : IDisposable
{
    private readonly TestGame game = WaitingOnSong(1001).WithTiles(Tiles.Run(9, from: 1, every: 1));

    public PauseTests()
    {
        game.TapOfferedTile().Player.PlayTiles(3).LetGo();
        game.Tap(GamePlayNewWnd.Instance, "ButtonPause").Run(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Resuming_counts_down_once_and_brings_the_hud_back_as_it_was()
    {
        var number = PauseWnd.Instance.Control<Label>("TextNum");
        game.Host.Press(Key.Escape);
        Assert.Equal("3", number.Text);

        game.Run(1.5);
        // A second resume in mid-count must not start it over: 1.5 seconds in, the number stays at
        // 2.
        GlobalFunc.SendMessage(GameMessageType.GAME_RESUME);
        Assert.Equal("2", number.Text);
        Assert.False(game.Run(1.3).Play.IsPlaying);

        // The waits add up to 3.1 seconds, just past the count of three.
        Assert.True(game.Run(0.3).Play.IsPlaying);
        Assert.EndsWith("Go!", number.Text);
        Assert.True(number.IsActive);
        Assert.False(PauseWnd.Exist);

        var hud = GamePlayNewWnd.Instance;
        Assert.True(Shows(hud, "ButtonPause") && !Shows(hud, "ButtonHome"));
        // Three of the nine tiles were played before the pause.
        Assert.Equal(1 / 3.0, hud.Control<Slider>("Progress").Value, 2);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Space_and_Enter_resume_as_Escape_does(Key key)
    {
        game.Host.Press(key);
        Assert.True(PauseWnd.Instance.countdownIsRunning);
        Assert.True(game.Run(3.2).Play.IsPlaying);
    }

    [Fact]
    public void Quitting_goes_home_and_takes_the_countdown_with_it()
    {
        // Set to zero so that the last check can tell that quitting restores it.
        Time.Scale = 0;
        var pause = PauseWnd.Instance;
        // Quits while the count is running, then closes the advert that comes before home.
        game.Tap(pause, "ButtonResume").Tap(pause, "ButtonBack").CloseAdvert();

        Assert.True(HomeNewWnd.Exist);
        Assert.False(pause.countdownIsRunning);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_revive_clock_starts_over_after_an_abandoned_advert_and_a_watched_one_resumes()
    {
        var offer = game.Open<ReviveWnd>();
        var clock = offer.Control<Graphic>("clockFll");
        game.Run(3);
        // After three seconds the clock is full and red, so the low fill after the abandoned
        // advert means a fresh start.
        Assert.Equal((1, Color.Red), (clock.FillAmount, clock.Color));

        game.Tap(offer, "ContinueOk").AbandonAdvert();
        Assert.InRange(clock.FillAmount, 0, 0.1f);

        game.Run(3).Tap(offer, "ContinueOk").WatchAdvert();
        Assert.True(game.Play.IsPlaying);
    }

    [Fact]
    public void The_continue_page_counts_down_and_resumes_nothing()
    {
        var page = game.Open<ContinueWnd>();
        page.StartContinuePanel();
        // Longer than the count, so a resume at its end would have happened by now.
        game.Run(3.2);
        Assert.Equal("Go!", page.Control<Label>("TextNum").Text);
        Assert.False(game.Play.IsPlaying);
    }
}
