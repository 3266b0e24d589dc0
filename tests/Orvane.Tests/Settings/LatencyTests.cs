/*
 * Checks the latency window from a stored offset to the confirmed one, and the marker that a tap
 * on the beat leaves. Calibrating seeds the offset and language before launch, waits for music and
 * opens the window from the settings page. The tests then use its step buttons, a tap on the
 * viewport or a key.
 */
namespace Orvane.Tests.Settings;

public class LatencyTests
{
    // A number with its sign is isolated as a piece that runs left to right, whatever the language's direction.
    private const string Isolate = "\u2066";
    private const string EndIsolate = "\u2069";

    private static LatencySettingWnd Window => LatencySettingWnd.Instance;

    private static LatencySetting View => Scenes.Find<LatencySetting>()!;

    /// <summary>
    /// The small step is 0.01 and the large one 0.1: -0.17 goes to -0.16 and 0.4 to 0.5. Results
    /// are held within 9.99 either way, so 9.95 + 0.1 gives 9.99 and -500 gives -9.99. Zero is
    /// written with a plus.
    /// </summary>
    [Theory]
    [InlineData(-0.17f, "btnMore", Isolate + "-0.16s" + EndIsolate, -0.16f)]
    [InlineData(0.01f, "btnLess", Isolate + "+0.00s" + EndIsolate, 0f)]
    [InlineData(0.4f, "btnMuchMore", Isolate + "+0.50s" + EndIsolate, 0.5f)]
    [InlineData(9.95f, "btnMuchMore", Isolate + "+9.99s" + EndIsolate, 9.99f)]
    [InlineData(-500f, "btnMuchLess", Isolate + "-9.99s" + EndIsolate, -9.99f)]
    public void A_step_shows_at_once_and_is_stored_on_confirming(float stored, string button, string shown, float kept)
    {
        using var game = Calibrating(stored).Tap(Window, button);
        var music = SoundManager.Instance!.CurrentMusicAudioSource!;
        // The label has the new value while the store keeps the old one, and the music is silent
        // until confirming.
        Assert.Equal((shown, stored, false), (View.delayText.Text, GameDataManager.LatencyTime, music.IsPlaying));
        Assert.True(View.viewport.ScreenRect.Contains(View.content.ScreenRect.Center));
        Assert.False(View.preLine.ActiveSelf, "A tap on a button is no tap on the beat.");

        game.Tap(Window, "btnConfirm");
        Assert.Equal((false, kept, true), (LatencySettingWnd.Exist, GameDataManager.LatencyTime, music.IsPlaying));
    }

    [Fact]
    public void In_Arabic_the_value_and_its_step_buttons_write_one_sign_before_the_number()
    {
        using var game = Calibrating(-0.17f, language: "Arabic");
        var less = Window.RequireControl("btnLess").GetInChildren<Label>()!;

        Assert.Equal((Isolate + "-0.17s" + EndIsolate, Isolate + "-0.01" + EndIsolate), (View.delayText.Text, less.Text));
        Assert.False(View.delayText.HasMissingGlyphs || less.HasMissingGlyphs);
    }

    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.Space)]
    [InlineData(Key.J)]
    public void A_tap_that_is_late_by_the_offset_lands_on_the_beat(Key key)
    {
        using var game = Calibrating(-0.2f).Tap(Window, "btnMuchLess").Run(3);
        var source = View.Node.Require<AudioSource>();
        // The large step has taken the offset from -0.2 to -0.3. A tap about that many seconds
        // after defaultTime must leave its line level with the content, give or take 12 units.
        game.RunUntil(() => source.Position >= View.defaultTime + 0.28f);
        if (key == Key.None)
            game.Host.Tap(View.viewport);
        else
            game.Host.Press(key);

        Assert.True(View.preLine.ActiveSelf);
        Assert.Equal(View.content.AnchoredPosition.Y, View.preLine.AnchoredPosition.Y, tolerance: 12);
    }

    /// <summary>
    /// The wait for a music source matters: tests read it without a null check and expect it to
    /// stop and resume.
    /// </summary>
    private static TestGame Calibrating(float offset, string language = "English") =>
        TestGame.AtHome(new GameSetup { Prefs = { [GameDataManager.LatencyKey] = offset, ["UsedLanguage_DataName"] = language } })
            .RunUntil(() => SoundManager.Instance!.CurrentMusicAudioSource != null)
            .TapTab("SettingsToggle")
            .Tap(SettingWnd.Instance, "Latency");
}
