using Orvane.Tests.Runs;

namespace Orvane.Tests.Windows;

/// <summary>A press and its release that reach the game in one frame, as a quick click or a touchpad's tap do, are one click.</summary>
public class QuickClickTests
{
    private const int Touch = 1;

    [Theory]
    [InlineData(InputQueue.MouseId)]
    [InlineData(Touch)]
    public void Quick_clicks_step_switch_and_open_once_each(int finger)
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { [GameDataManager.LatencyKey] = 0f } }).TapTab("SettingsToggle");
        var page = SettingWnd.Instance;

        QuickClick(game, finger, page.RequireControl("Sound"));
        Assert.Equal(0, Prefs.GetInt("sfx_on", 1));

        // Where the row was, the page that it opens has its track: a second click would mark a tap there.
        QuickClick(game, finger, page.RequireControl("Latency"));
        var view = Scenes.Find<LatencySetting>()!;
        Assert.True(LatencySettingWnd.Exist);
        Assert.False(view.preLine.ActiveSelf);

        var window = LatencySettingWnd.Instance.WndObject!;
        QuickClick(game, finger, window.RequireControl("btnLess"), times: 5);
        QuickClick(game, finger, window.RequireControl("btnMuchLess"), times: 5);
        Assert.Equal(LanguageManager.Signed("-0.55s"), view.delayText.Text);
    }

    [Fact]
    public void A_quick_click_on_a_tile_presses_it_and_nothing_after_it()
    {
        using var game = TestGame.WaitingOnSong(1001).WithTiles(Tiles.Run(9, from: 1, every: 1));
        game.TapOfferedTile().RunNextTo(game.Board.GetPerfectLocation().Y);
        var tile = game.Next();

        QuickClick(game, InputQueue.MouseId, game.Board.noteCamera.WorldToScreen(tile.center!.Position));
        Assert.Equal((1, true, false), (Counter.GetQuantity(Counter.KeyProgress), game.Play.IsPlaying, tile.isClickable));
    }

    private static void QuickClick(TestGame game, int finger, Node control, int times = 1)
    {
        for (int click = 0; click < times; click++)
            QuickClick(game, finger, control.ScreenRect.Center);
    }

    private static void QuickClick(TestGame game, int finger, Vector2 point)
    {
        game.Host.App.Input.PointerDown(finger, point);
        game.Host.App.Input.PointerUp(finger, point);
        game.Run(0.1);
    }
}
