namespace Orvane.Tests.Settings;

public class LatencyTests
{
    private static LatencySettingWnd Window => LatencySettingWnd.Instance;

    private static LatencySetting View => Scenes.Find<LatencySetting>()!;

    [Theory]
    [InlineData(-0.17f, "btnMore", "-0.16s", -0.16f)]
    [InlineData(0.01f, "btnLess", "+0.00s", 0f)]
    [InlineData(0.4f, "btnMuchMore", "+0.50s", 0.5f)]
    [InlineData(9.95f, "btnMuchMore", "+9.99s", 9.99f)]
    [InlineData(-500f, "btnMuchLess", "-9.99s", -9.99f)]
    public void A_step_shows_at_once_and_is_stored_on_confirming(float stored, string button, string shown, float kept)
    {
        using var game = Calibrating(stored).Tap(Window, button);
        var music = SoundManager.Instance!.CurrentMusicAudioSource!;
        Assert.Equal((LanguageManager.Signed(shown), stored, false), (View.delayText.Text, GameDataManager.LatencyTime, music.IsPlaying));
        Assert.True(View.viewport.ScreenRect.Contains(View.content.ScreenRect.Center));
        Assert.False(View.preLine.ActiveSelf, "A tap on a button is no tap on the beat.");

        game.Tap(Window, "btnConfirm");
        Assert.Equal((false, kept, true), (LatencySettingWnd.Exist, GameDataManager.LatencyTime, music.IsPlaying));
    }

    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.Space)]
    [InlineData(Key.J)]
    public void A_tap_that_is_late_by_the_offset_lands_on_the_beat(Key key)
    {
        using var game = Calibrating(-0.2f).Tap(Window, "btnMuchLess").Run(3);
        var source = View.Node.Require<AudioSource>();
        game.RunUntil(() => source.Position >= View.defaultTime + 0.28f);
        if (key == Key.None)
            game.Host.Tap(View.viewport);
        else
            game.Host.Press(key);

        Assert.True(View.preLine.ActiveSelf);
        Assert.Equal(View.content.AnchoredPosition.Y, View.preLine.AnchoredPosition.Y, tolerance: 12);
    }

    private static TestGame Calibrating(float offset) =>
        TestGame.AtHome(new GameSetup { Prefs = { [GameDataManager.LatencyKey] = offset } })
            .RunUntil(() => SoundManager.Instance!.CurrentMusicAudioSource != null)
            .TapTab("SettingsToggle")
            .Tap(SettingWnd.Instance, "Latency");
}
