/*
 * Plays two games, browses the menus and opens the remaining windows in one language, checking the
 * labels at each stop. Read does the checking: it notes the visible window types in windowsSeen
 * and adds what FaultOf finds to faults, which the test asserts to be empty at the very end, so
 * one run reports all it met. The four stages share the game and must keep their order, as each
 * starts on the screen where the one before it stopped. The last stage relies on windowsSeen to
 * know which windows are left.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvane.Tests.Journeys;

/// <summary>Walks through everything that a player can be shown, and reads every label on the way.</summary>
public sealed partial class EveryScreenTests
{
    /// <summary>Ten pixels in a 360 x 640 window, the smallest that the game is played in.</summary>
    private const float SmallestReadable = 30;

    /// <summary>
    /// A set, because the same label is read many times and its fault should be listed once.
    /// </summary>
    private readonly SortedSet<string> faults = [];
    private readonly HashSet<Type> windowsSeen = [];
    private TestGame game = null!;
    private Dictionary<string, string> texts = [];

    public static TheoryData<string> Languages => [.. LanguageManager.SupportLanguages];

    /// <summary>
    /// Found by reflection, so a new window class joins the test without being listed anywhere.
    /// </summary>
    private static IEnumerable<Type> WindowTypes =>
        typeof(IWindow).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IWindow)) && !type.IsAbstract);

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_shows_a_raw_key_or_a_missing_glyph_or_leaves_its_box(string language)
    {
        // The field shares the game with the helpers, while the local disposes of it when the test
        // ends, even by a failure.
        using var launched = game = TestGame.Launched(new GameSetup { Prefs = { ["UsedLanguage_DataName"] = language } });
        game.PassSplash();
        texts = LanguageManager.LoadDictionary(language)!;

        PlayTheFirstGame();
        PlayALaterGame();
        BrowseTheMenus();
        OpenEveryOtherWindow();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A word such as "watch_video" or "GetReady", or a placeholder that nothing filled.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$|^[A-Z]?[a-z]+([A-Z][a-z]+)+$|\{\d\}")]
    private static partial Regex RawText();

    private void PlayTheFirstGame()
    {
        Read();
        // Letting go after two tiles breaks off the play, so that the screen after a miss can be
        // read.
        game.TapOfferedTile().Player.PlayTiles(2).LetGo();
        Read();
        game.RunUntil(() => game.Board.OfferedTile != null).Run(1);
        Read();
        game.Tap(GamePlayNewWnd.Instance, "BtnEndGame").AwaitResults();
        Read();
        // Enter leaves the results for the next song, whose loading the next stage awaits.
        game.Host.Press(Key.Enter);
        Read();
    }

    private void PlayALaterGame()
    {
        game.AwaitLoad().Run(3);
        Read();
        game.Tap(GamePlayNewWnd.Instance, "StateLocked").Run(0.5);
        Read();
        game.Tap(GamePlayNewWnd.Instance, "HeartBtn").Run(0.5);
        Read();
        game.Run(3);
        Read();
        game.WatchAdvert().TapOfferedTile().Run(1).Host.Press(Key.Escape);
        Read();
        game.Run(1).Host.Press(Key.Escape);
        Read();
        game.RunUntil(() => game.Board.OfferedTile != null).Run(0.2);
        Read();
        // Closing this advert ends the game, which leads to the results.
        game.CloseAdvert().AwaitResults();
        ReadScrolling();
        game.Tap(SettlementWnd.Instance, "ButtonHome").Run(1);
    }

    private void BrowseTheMenus()
    {
        foreach (var filter in Scenes.Find<UISongFilter>()!.Node.GetAllInChildren<Toggle>().AsEnumerable().Reverse())
        {
            game.Host.Tap(filter.Node);
            ReadScrolling();
        }

        foreach (var tab in UIRoot.Instance.MainMenu!.SelfObject!.GetAllInChildren<Toggle>())
        {
            game.TapTab(tab.Node.Name);
            ReadScrolling();
        }

        game.Open<SearchNewWnd>();
        // A word that no song should match, to show the search without results. It does not look
        // like a raw key itself, having no underscore or inner capital.
        game.Tap(SearchNewWnd.Instance, "SearchBox").Host.Type("zzzz");
        Read();
    }

    private void OpenEveryOtherWindow()
    {
        var open = typeof(TestGame).GetMethod(nameof(TestGame.Open), BindingFlags.Public | BindingFlags.Instance)!;
        // The list is fixed before the loop, because reading adds to windowsSeen.
        foreach (var type in WindowTypes.Except(windowsSeen).ToArray())
        {
            var window = (IWindow)open.MakeGenericMethod(type).Invoke(game, null)!;
            ReadScrolling();
            // A window that opens without becoming visible would have had none of its labels read,
            // so it fails here.
            Assert.Contains(type, windowsSeen);
            window.Close();
        }
    }

    private void ReadScrolling()
    {
        Read();
        foreach (var list in Scenes.FindAll<ScrollView>().Where(list => list.Axis == Axis.Vertical))
        {
            // Moves on by one view height at a time. With a height of 600 and a MaxOffset of 1000
            // it stops at 0, 600 and 1200, so the last step reaches the end even when the length
            // is no multiple of the height. A list that disappears meanwhile ends the loop.
            for (float offset = 0; list.IsActive && offset < list.MaxOffset + list.Node.Height; offset += list.Node.Height)
            {
                list.ScrollTo(offset);
                Read();
            }
        }
    }

    private void Read()
    {
        // Gives the screen a moment to settle after the last action.
        game.Run(0.1);
        windowsSeen.UnionWith(ViewManager.AllWindows.Where(window => window.Visible).Select(window => window.GetType()));
        foreach (var label in Scenes.FindAll<Label>())
        {
            // Direction marks would keep a raw key from matching the pattern or the dictionary.
            string text = label.Text.Trim('\u200E', '\u200F');
            if (text.Length > 0 && label.IsActive && FaultOf(label, text) is { } fault)
                faults.Add($"{label.Node}: \"{text}\" {fault}");
        }
    }

    /// <summary>
    /// Gives the first fault that applies, or null. A text that looks like a key, or is one, is
    /// excused if it is also a translation in this language, since some words equal their key. A
    /// label whose own key is missing from the dictionary is not excused.
    /// </summary>
    private string? FaultOf(Label label, string text)
    {
        bool lacksKey = label.Node.Get<LocalizationText>() is { key: { Length: > 0 } key } && !texts.ContainsKey(key);
        bool isKey = RawText().IsMatch(text) || texts.ContainsKey(text);
        return lacksKey || (isKey && !texts.ContainsValue(text)) ? "is not translated"
            : label.HasMissingGlyphs ? "lacks a glyph"
            : !label.Fits ? "leaves its box"
            : label.ShownFontSize < SmallestReadable ? $"is shrunk to {label.ShownFontSize}"
            : null;
    }
}
