/*
 * Drives the debug window, its commands and the overlays they open by taps, keys and typed text,
 * as a tester would. Most command tests start from Unlocked, which opens DebugWnd and enters the
 * access word. Run then finds a command's row in that window, fills in its field if asked, taps
 * its button and returns the help text. Each test owns its game and disposes of it at the end,
 * while the windows are reached through static instances.
 */
namespace Orvane.Tests.Settings;

public class DebugToolTests
{
    private static DebugWnd Window => DebugWnd.Instance;

    [Fact]
    public void Every_tenth_tap_on_the_version_asks_for_the_exact_access_word()
    {
        using var game = TestGame.AtHome().TapTab("SettingsToggle");
        // The first word fails by its capital and the second by its trailing blank, so neither
        // case nor blanks may be forgiven.
        foreach (var (word, opens) in new[] { ("Vostr", false), ("vostr ", false), ("vostr", true) })
        {
            for (int tap = 0; tap < 10; tap++)
            {
                // Checked before each tap, so nine taps must leave the window shut. In the second
                // and third rounds it also shows that the count starts again.
                Assert.False(DebugWnd.Exist);
                game.Tap(SettingWnd.Instance, "Version");
            }

            Enter(game, word);
            Assert.Equal(opens, TestGame.Shows(Window, "Content"));
            game.Tap(Window, "CloseBtn");
            Assert.Same(SettingWnd.Instance, ViewManager.ActiveWindow);
        }
    }

    [Fact]
    public void The_access_word_can_be_given_by_keys_alone()
    {
        using var game = TestGame.AtHome();
        game.Open<DebugWnd>();
        // No field is tapped here: these keys alone must bring the input field to the point where
        // it takes typed text.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Enter })
            game.Host.Press(key);
        game.Host.Type("vostr");
        game.Host.Press(Key.Enter);
        Assert.True(TestGame.Shows(Window, "Content"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_currency_bars_way_in_returns_to_the_home_page_if_that_is_open(bool isHomeOpen)
    {
        using var game = isHomeOpen ? TestGame.AtHome() : TestGame.WithoutWindows();
        for (int call = 0; call < 10; call++)
            UIRoot.Instance.ResourceBar!.OnDebugBtnClick();

        // The close button must not open a home page that was not there before, hence the case
        // without windows.
        game.Run(0.3).Tap(Window, "CloseBtn");
        Assert.Equal((false, isHomeOpen), (DebugWnd.Exist, HomeNewWnd.Instance.Visible));
    }

    [Fact]
    public void Commands_act_and_say_what_they_did_whatever_is_typed()
    {
        using var game = Unlocked();
        var wallet = DiamondsManager.Instance;
        (wallet.Coins, wallet.Stars) = (5, 5);

        // Text that is no number adds 0, so the 5 coins stay. Tuple elements are evaluated from
        // left to right, so the command has run before Coins is read.
        Assert.Equal(("加0钻", 5), (Run(game, DebugAttributeType.AddCoinx, "{0}99999999999"), wallet.Coins));
        // 5 + int.MaxValue would wrap to a negative number; the balance has to stop at
        // int.MaxValue.
        Run(game, DebugAttributeType.AddCoinx, $"{int.MaxValue}");
        Run(game, DebugAttributeType.AddCrownx, $"{int.MaxValue}");
        Assert.Equal((int.MaxValue, int.MaxValue), (wallet.Coins, wallet.Stars));
        Assert.Equal("震动时长22", Run(game, DebugAttributeType.Vibrate, "long"));
        Assert.Equal($"切换渠道:{Const.AppVersion}_B", Run(game, DebugAttributeType.ChangeChannel, "b"));
        Assert.Equal(("设置 DebugLog Level Debug", 1), (Run(game, DebugAttributeType.PrintLog), SplashScene.Loglevel));
        Run(game, DebugAttributeType.UnlockAllSong);
        Assert.All(SongDataManager.Instance.GetAllItem(), song => Assert.Equal(1, song.IsUnLock));
        // Comes last because it empties the wallet and the other data that the checks above rely
        // on.
        Assert.Equal(("数据清了", 0), (Run(game, DebugAttributeType.ClearData), wallet.Coins));
    }

    [Fact]
    public void The_frame_rate_overlay_comes_and_goes()
    {
        using var game = Unlocked();
        Run(game, DebugAttributeType.ShowFrameRate);
        game.Run(2);
        Assert.Contains("AVERAGE FPS: 60.0\n", Scenes.Find<DebugFps>()!.txt.Text);
        // The same command switches both ways: its second run removes the overlay.
        Run(game, DebugAttributeType.ShowFrameRate);
        Assert.Null(Scenes.Find<DebugFps>());
    }

    [Fact]
    public void The_language_overlay_wraps_round_and_cannot_drift_off_the_screen()
    {
        using var game = Unlocked();
        // The step from Arabic to Turkish is the one that wraps round, so the language is set
        // before the overlay opens.
        LanguageManager.UseLanguage("Arabic");
        Run(game, DebugAttributeType.ChangeLanguage);
        var overlay = Scenes.Find<DebugLanguage>()!;
        game.Host.Tap(overlay.switchDownObject);
        Assert.Equal(("Turkish", "Turkish"), (LanguageManager.usedLanguage, overlay.showText.Text));

        game.Host.App.Input.PointerDown(InputQueue.MouseId, Screen.Rect.Center);
        // A frame must take in the press before the pointer moves, or there is no held pointer to
        // drag with.
        game.Host.Step();
        var rest = Screen.Rect.Center + new Vector2(0, 40);
        game.Host.App.Input.PointerMove(InputQueue.MouseId, rest);
        // The pointer rests 40 units from where it went down for three seconds. An overlay that
        // drifts on meanwhile must end with its far edge at Screen.Height, within 1 unit.
        game.Run(3).Host.App.Input.PointerUp(InputQueue.MouseId, rest);
        game.Host.Step();
        Assert.Equal(Screen.Height, overlay.Node.ScreenRect.Max.Y, tolerance: 1);
        game.Host.Tap(overlay.closeObject);
        Assert.False(overlay.IsAlive());
    }

    [Fact]
    public void The_console_hands_its_line_to_the_settings_page()
    {
        using var game = TestGame.AtHome().TapTab("SettingsToggle");
        var page = SettingWnd.Instance;
        // The bare "fps" carries no value. The frame rate overlay must still be on at the end, so
        // that line may not switch it off.
        foreach (string line in new[] { "fps@1", "fps", "auto@yes", "language@1" })
        {
            page.debugConsole!.Show(page.DebugConsoleListener);
            Type(game.Run(2), page.RequireControl("InputField"), line);
            game.Tap(page, "ButtonOk").Run(2);
        }

        Assert.Equal((true, true, true), (page.debugFps!.ActiveSelf, page.isAutoplay, TestGame.Shows(page, nameof(DebugLanguage))));
    }

    [Fact]
    public void Four_fingers_held_down_offer_to_clear_the_data()
    {
        using var game = TestGame.WithoutWindows();
        var root = Resources.Template(nameof(SettingsDebug))!.Instantiate(UIRoot.Instance.SafeLayer(ECanvasLayer.Guide));
        var debug = root.Require<SettingsDebug>();
        DiamondsManager.Instance.Coins = 5;
        game.Host.Step();
        debug.Listen();
        for (int finger = 1; finger <= 4; finger++)
        {
            // Checked before each new finger, so one, two and three fingers held for four seconds
            // must not bring up the popup. Only after the fourth is its button tapped.
            Assert.False(debug.popup.ActiveSelf);
            game.Host.App.Input.PointerDown(finger, Screen.Rect.Center);
            game.Run(4);
        }

        game.Host.Tap(root.RequireControl("ButtonOk"));
        Assert.Equal((0, true), (DiamondsManager.Instance.Coins, debug.clearedNote.ActiveSelf));
        game.Run(3.1);
        Assert.False(debug.clearedNote.ActiveSelf);
    }

    private static TestGame Unlocked()
    {
        var game = TestGame.AtHome();
        game.Open<DebugWnd>();
        Enter(game, "vostr");
        return game;
    }

    private static void Enter(TestGame game, string word)
    {
        Type(game, Window.WndObject!.Child("InputField"), word);
        game.Tap(Window, "OrderBtn");
    }

    /// <summary>
    /// Selects all before typing, so the text replaces what the field held. Without that, a second
    /// word would be added to the first.
    /// </summary>
    private static void Type(TestGame game, Node field, string text)
    {
        game.Host.Tap(field);
        game.Host.Press(Key.A, KeyModifiers.Shortcut);
        game.Host.Type(text);
    }

    /// <summary>
    /// Needs an unlocked DebugWnd, whose rows are named after the enum members. The row is scrolled
    /// into view first, since the taps go to its place on the screen. A null input leaves the field
    /// as it is.
    /// </summary>
    private static string Run(TestGame game, DebugAttributeType command, string? input = null)
    {
        var row = Window.Control<DebugItem>($"{command}");
        game.ScrollTo(row.Node.GetInParents<ScrollView>()!, () => row);
        if (input != null)
            Type(game, row.inputField.Node, input);
        game.Host.Tap(row.uiBtn.Node);
        return Window.Control<Label>("Help").Text;
    }
}
