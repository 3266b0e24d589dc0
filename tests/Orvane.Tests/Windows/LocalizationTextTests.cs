/*
 * Checks that localized labels show the right translation and remain readable when the language,
 * the key or the box changes. Labels are spawned on the main layer through Place, or found in
 * opened dialogs, and the tests then switch LanguageManager and read the text and font size that
 * result. The language is shared by all labels, so one switch reaches each of them at once.
 */
using static Orvane.Templates.Kit;

namespace Orvane.Tests.Windows;

public sealed class LocalizationTextTests : IDisposable
{
    private readonly TestGame game = TestGame.WithoutWindows();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Open_dialogs_follow_every_language_and_stay_readable_in_their_boxes()
    {
        IWindow[] dialogs = [game.Open<RateUsWnd>(), game.Open<LoadingWnd>(), game.Open<ExitWnd>(), game.Open<CostConfirmWnd>()];
        var texts = dialogs.SelectMany(dialog => dialog.WndObject!.GetAllInChildren<LocalizationText>()).ToList();
        Assert.NotEmpty(texts);

        foreach (var language in LanguageManager.languageNames)
        {
            LanguageManager.UseLanguage(language);
            game.Host.Step();
            foreach (var text in texts)
            {
                var label = text.Node.Require<Label>();
                // The label puts one extra character ahead of the translation, which the slice
                // skips.
                Assert.Equal(LanguageManager.LoadDictionary(language)![text.key], label.Text[1..]);
                Assert.True(label is { Fits: true, HasMissingGlyphs: false, ShownFontSize: >= 32 }, $"{language}: {text.Node}");
            }
        }
    }

    [Fact]
    public void A_tight_box_wraps_or_shrinks_its_text_in_every_language()
    {
        // Both boxes are 240 wide, but the line has a fixed height of 56 while the block may take
        // three lines. The block can therefore wrap where the line has to shrink, which is why its
        // font must come out larger.
        var line = Place(Text("Line", "rate_prompt").Size(240, 56));
        var block = Place(Text("Block", "rate_prompt").Size(240, 0).Lines(3));
        var button = Place(MainButton("Button", "rate_prompt", "icon_play").Size(360, 120).Out(out Node pill));

        foreach (var language in LanguageManager.languageNames)
        {
            LanguageManager.UseLanguage(language);
            game.Host.Step();
            Assert.True(line.Fits && block.Fits && button.Fits, language);
            Assert.True(block.ShownFontSize > line.ShownFontSize, language);
            // The caption's upper right corner must lie within the button, and the check below
            // keeps its left edge clear of the icon.
            Assert.True(pill.ScreenRect.Contains(button.Node.ScreenRect.Max), language);
            Assert.True(pill.Child("Icon").ScreenRect.Max.X < button.Node.ScreenRect.Min.X, language);
        }
    }

    [Fact]
    public void A_group_takes_the_size_of_its_tightest_label_and_grows_back()
    {
        var roomy = Place(Text("Roomy", "ok").SizeGroup("pair"));
        var tight = Place(Text("Tight", "rate_prompt").Size(400, 56).SizeGroup("pair"));
        var english = tight.ShownFontSize;
        // 40 is the size without shrinking, as the last assertion shows; "ok" would reach it alone
        // but is held down by its partner.
        Assert.True(english < 40);
        Assert.Equal(english, roomy.ShownFontSize);

        LanguageManager.UseLanguage("Russian");
        Assert.True(tight.ShownFontSize < english);
        Assert.Equal(tight.ShownFontSize, roomy.ShownFontSize);

        // Only the tight label gets a shorter text, yet both must return to 40, so the group has
        // to be measured again and not just lowered.
        tight.Node.Require<LocalizationText>().SetKey("ok");
        Assert.Equal((40, 40), (tight.ShownFontSize, roomy.ShownFontSize));
    }

    [Fact]
    public void A_hidden_label_catches_up_with_its_values_and_the_language_when_shown()
    {
        var label = Place(Text("Text", "ok"));
        label.Node.SetActive(false);
        // Values and language both change while the node is inactive, so the label has to build
        // its text anew when it is activated.
        label.Node.Require<LocalizationText>().SetKey("exit_title", ["Level", "3"], ["Spiel"]);
        LanguageManager.UseLanguage("German");

        label.Node.SetActive(true);
        Assert.Equal("Level verlassen? 3", label.Text[1..]);
    }

    [Fact]
    public void In_the_world_a_label_keeps_inside_the_picture_behind_it()
    {
        var text =
            new LocalizationText { key = "rate_prompt", resizeMode = LocalizationText.ResizeMode.BoundingRenderer, margin = 0.1f };
        var label = new Label();
        Group("Sign", new Node("Text").Scale(0.5f).With(label, text)).With(new SpriteRenderer { Size = new Vector2(200, 100) }).Spawn();

        // TextSize is in the label's own units, and the node's scale of 0.5 halves it. The picture
        // is 200 wide; a margin of 0.1 on both sides leaves 160, the upper bound.
        Assert.InRange(label.TextSize.X * 0.5f, 140, 160);
    }

    /// <summary>
    /// Returns the first label under the spawned node, which for a button is its caption; the
    /// button itself is had through Out.
    /// </summary>
    private static Label Place(Node node) => node.Spawn(UIRoot.Instance.SafeLayer(ECanvasLayer.Main)).GetInChildren<Label>()!;
}
