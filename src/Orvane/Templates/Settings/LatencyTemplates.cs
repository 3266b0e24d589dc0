/*
 * Builds the latency page: two numbered instructions, a masked viewport holding a fixed line and a
 * track with the beat on it, and a row of buttons that change the delay. LatencySettingWnd makes
 * the viewport and the delay label first, because the LatencySetting object takes references to
 * them. The step buttons and the confirm button then call that same object. Track, Mark and Bar
 * are built on Across, which gives them thin bands measured from the parent's top.
 */
using System.Globalization;

namespace Orvane.Templates;

/// <summary>The view in which the player matches the music to their ears.</summary>
public static class LatencyTemplates
{
    /// <summary>
    /// Goes to the view as its default time and also sets the scale of the track, since Track fits
    /// twice this time into TrackHeight. Both uses must agree, or the rules would no longer stand
    /// one coarse step apart.
    /// </summary>
    private const float BeatTime = 1;
    private const float FineStep = 0.01f;
    private const float CoarseStep = 0.1f;
    private const float TrackTop = 516;
    private const float TrackHeight = 912;
    private const float TagWidth = 264;
    private const float StepWidth = 156;

    [Template]
    public static Node LatencySettingWnd()
    {
        var page = Group(
            nameof(LatencySetting),
            PageHeader("setting_latency", offset: Metrics.SideMargin),
            Instruction(1, "latency_tap_hint", Palette.Diamond),
            Instruction(2, "latency_adjust_hint", Palette.Star),
            Panel("Viewport", Palette.Well)
                .Rimmed(0.2f)
                .Size(Metrics.ContentWidth, TrackHeight)
                .Pin(Anchors.Top, 0, -TrackTop)
                .With(new Mask { Radius = Metrics.CardRadius })
                .Add(
                    Across("Line", Panel("Light", Palette.Text.WithAlpha(0.12f)).Stretch(top: -14, bottom: -14), Bar(Palette.Text))
                        .Out(out var line),
                    Track().Out(out var track),
                    Mark("PreLine", "latency_your_tap", Palette.Diamond, Anchors.Right).Inactive().Out(out var tap))
                .Out(out var viewport));
        var value = PlainText("Delay", size: 72).Bold().Tint(Palette.Star).Size(264, Metrics.TapTarget);
        var view = new LatencySetting
        {
            clip = Resources.Clip("Sounds/calibration")!,
            defaultTime = BeatTime,
            delayText = value.Require<Label>(),
            line = line,
            preLine = tap,
            viewport = viewport,
            content = track,
        };

        // The format has two sections, so a negative step gets the Minus sign from the second one
        // and no sign of its own: 0.01 gives "+0.01", and -0.1 gives Minus followed by "0.1". The
        // invariant culture keeps the decimal point the same on all devices before
        // LanguageManager.Signed takes the text.
        Node Step(string name, float step) =>
            PlainButton(name, LanguageManager.Signed(step.ToString($"+0.##;{LatencySetting.Minus}0.##", CultureInfo.InvariantCulture)))
                .Size(StepWidth, Metrics.TapTarget)
                .Calls(() => view.OnAddDelay(step));

        // Added after the view exists, because Calls(view.OnClose) binds to the object at this
        // point. The row hangs two gaps below the lower edge of the viewport, at 516 + 912 = 1428
        // plus the gaps.
        page.Add(
            Row(
                    "Steps",
                    Metrics.Gap,
                    Step("btnMuchLess", -CoarseStep),
                    Step("btnLess", -FineStep),
                    value,
                    Step("btnMore", FineStep),
                    Step("btnMuchMore", CoarseStep))
                .Pin(Anchors.Top, 0, -(TrackTop + TrackHeight + 2 * Metrics.Gap)),
            MainButton("btnConfirm", "MessageBox_Button_Confirm")
                .Pin(Anchors.Bottom, 0, 108)
                .OnEnter()
                .OnEscape()
                .Calls(view.OnClose));
        return Page(Backdrop("Backdrop"), page.Stretch().With(view));
    }

    /// <summary>A numbered step, in the colour of the line that it is about.</summary>
    private static Node Instruction(int number, string key, Color color)
    {
        const float height = 144;
        // Numbers count from 1, so step 2 begins 144 below step 1. The two together take 288, so
        // the margin and header must fit into 228 for them to end above TrackTop.
        float top = Metrics.SideMargin + Metrics.HeaderHeight + (number - 1) * height;
        return Group(
                $"Step{number}",
                Panel("Disc", color, Shape.Round).Size(72).Pin(Anchors.Left).Add(
                    PlainText("Number", $"{number}").Bold().Tint(Palette.Night).Stretch()),
                Text("Text", key).Lines(2).AlignLeft().Stretch(left: 96))
            .AlongTop(height, top, Metrics.SideMargin, Metrics.SideMargin);
    }

    /// <summary>The beat, with a rule for every coarse step before and after it.</summary>
    private static Node Track()
    {
        // Gives 35 rules, from -17 to 17 with the beat at 0. They reach 17 * 45.6 = 775 to either
        // side, while half the viewport is 456, so the track can move about 319, or seven coarse
        // steps, off centre before its end comes into view.
        const int rules = 17;
        // 912 * 0.1 / 2 = 45.6 units for each coarse step.
        const float spacing = TrackHeight * CoarseStep / (2 * BeatTime);
        return Across("Content", Enumerable.Range(-rules, 2 * rules + 1).Select(rule => Divider().At(0, rule * spacing)))
            .Add(Mark("Beat", "latency_beat", Palette.Star, Anchors.Left));
    }

    /// <summary>
    /// The side chooses both the edge that the tag is pinned to and the sign of its inset: positive
    /// from the left, negative for anything else. Only Left and Right therefore move the tag
    /// inwards.
    /// </summary>
    private static Node Mark(string name, string key, Color color, Vector2 side) =>
        Across(
            name,
            Bar(color),
            Panel("Tag", color, Shape.Round)
                .Size(TagWidth, 68)
                .Pin(side, side == Anchors.Left ? Metrics.Gap : -Metrics.Gap)
                .Add(Text("Text", key, 36).Bold().Tint(Palette.Night).Stretch(left: 20, right: 20)));

    private static Node Bar(Color color) => Panel("Bar", color, radius: 0).Stretch();

    /// <summary>A thin band across the track, whose position counts from its parent's top.</summary>
    private static Node Across(string name, params IEnumerable<Node> children) =>
        Group(name, children).AlongTop(6).Pivot(Anchors.Center);
}
