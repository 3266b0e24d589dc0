/*
 * Builds the windows for a paused run, for its continuation and for the offer of a revival.
 * PauseWnd and ContinueWnd each include their own Countdown, a sliding panel with a beating
 * number. ReviveWnd shows the stars, a ring-shaped clock and an advert button, with the refusal on
 * a separate sliding panel.
 */
using static Orvane.UI.GuiRectAnim;

namespace Orvane.Templates;

/// <summary>The windows that hold a run up.</summary>
public static class PauseTemplates
{
    private const float ClockSize = 336;
    private const float ClockRing = 28;

    [Template]
    public static Node PauseWnd() =>
        Page(
            Dimmer("Dim"),
            SlidePanel(
                "moveUp",
                AnimDirection.up,
                Panel("Card", Palette.Dialog, radius: 56).Rimmed(0.22f).Size(Metrics.PopupWidth, 936),
                Title("paused").At(0, 360),
                Spotlight("Cat", "mascot_asleep", Palette.Amber, 432).At(0, 132),
                MainButton("ButtonResume", "resume", "icon_play").At(0, -168).OnEscape().OnEnter().OnSpace()),
            SlidePanel("moveLeft", AnimDirection.left, SecondaryButton("ButtonBack", "quit_song", "icon_home").At(0, -330)),
            Countdown());

    [Template]
    public static Node ContinueWnd() => Page(Countdown());

    [Template]
    public static Node ReviveWnd()
    {
        // Kept in an array because the same nodes are placed in the empty slots and given to
        // UIStarList. Building them twice would leave the component with stars that are not on the
        // screen.
        Node[] stars = [.. Enumerable.Range(0, GamePlay.StarCount).Select(_ => Icon("Fill", "star", 120))];
        return Page(
            Group(
                "moveRight",
                Title("revive_title").At(0, 504),
                Row("Crowns", Metrics.Gap, [.. stars.Select(star => Icon("Slot", "star_empty", 120).Add(star))])
                    .At(0, 360)
                    .With(new UIStarList { starList = stars }),
                Clock().At(0, 72),
                AdButton("ContinueOk", "continue").At(0, -240).OnEnter()),
            SlidePanel("thankText", AnimDirection.down, TextButton("ClickButton", "no_thanks").At(0, -396).OnEscape()));
    }

    private static Node Clock() =>
        Group("Timer", Ring("Track", Palette.RaisedCard), Ring("clockFll", Color.White), PlainText("timerText", "", 168).Bold());

    /// <summary>
    /// Track and clockFll share this size, thickness and fill method, so the white ring covers the
    /// track exactly and bares it as its fill shrinks.
    /// </summary>
    private static Node Ring(string name, Color color) =>
        Panel(name, color, Shape.Round)
            .Size(ClockSize)
            .Set<Shape>(ring => (ring.Thickness, ring.FillMethod) = (ClockRing, FillMethod.Clockwise));

    // High on the screen, so that the tiles about to reach the line stay in view. It leaves slowly enough to be read.
    private static Node Countdown()
    {
        var number = PlainText("TextNum", "", 200).Bold().Shadowed(0.8f).Tint(Palette.Star).At(0, 552);
        // The number drops from 1.4 to its normal size, fast at first: halfway through, the cubic
        // ease is at 0.875 and the scale at 1.05. The animator runs on real time, so the beat does
        // not depend on the game's clock.
        var beat = new AnimationState("Beat", 0.3f, progress => number.SetScale(float.Lerp(1.4f, 1, Ease.OutCubic.At(progress))));
        return Group(
                "countdownAnim",
                Glow("Shade", Palette.Night, 840).At(0, 612),
                PlainText("TextTitle", "", 64).Bold().Shadowed(0.8f).At(0, 732),
                number.With(new Animator(beat) { UsesRealTime = true }))
            .Sliding<CountdownPanel>(AnimDirection.custom)
            .Set<CountdownPanel>(panel => (panel.hideOrDeltaPos, panel.speed) = (new Vector2(0, 780), 0.3f));
    }
}
