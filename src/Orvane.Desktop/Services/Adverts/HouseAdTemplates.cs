/*
 * Builds the node trees for the house adverts and for the mediation debugger. FullScreen, Banner
 * and Debugger pass their children to Overlay, which wraps them in a group with a system canvas at
 * the sorting order given. Nothing is kept here between calls, so whoever asks for a tree mounts
 * it and decides how long it lives, as LocalMediation does with the banner. FullScreen also
 * attaches a HouseAdScreen and hands it the nodes and buttons it needs, while the debugger closes
 * itself.
 */
using Orvane.Services;
using Orvane.Templates;
using static Orvane.Templates.Kit;

namespace Orvane.Desktop;

/// <summary>What the local services draw over the game.</summary>
internal static partial class HouseAdTemplates
{
    /// <summary>
    /// The three orders differ so that the overlays keep a fixed rank when several are up: the
    /// banner lowest, then the debugger, then the full-screen advert.
    /// </summary>
    private const int BannerOrder = 1000;
    private const int DebuggerOrder = 1001;
    private const int FullScreenOrder = 1002;

    /// <summary>
    /// Shared by the ring shapes and the seconds label, so the number's box is exactly the ring's
    /// box.
    /// </summary>
    private const float RingSize = 132;
    private const float RingWidth = 10;

    /// <param name="turn">Which of the pictures to show; any number will do.</param>
    public static Node FullScreen(int turn, bool isRewarded)
    {
        // The remainder wraps the turn around the list: if there were three creatives, turn 7
        // would give 7 % 3 = 1, the second. The picture is a function, called further down, so the
        // pictures not chosen are never built.
        var (headline, picture) = Creatives[turn % Creatives.Length];
        // The order of evaluation matters: the children are built first, and their Out calls fill
        // close, pictureButton, ring, seconds, countdown and done before the HouseAdScreen
        // initializer reads them. The countdown and the done button lie almost on top of one
        // another, at -672 and -696, so moving one means looking at the other. A rewarded advert
        // starts with WatchTime remaining, any other with 0.
        return Overlay(
                "HouseAd",
                FullScreenOrder,
                Panel("Ground", Palette.Background, radius: 0).Stretch().With(new HitArea(), new SceneBackdrop()),
                Glow("Glow", Palette.Rose.WithAlpha(0.28f), 1500).At(0, 120),
                Mark().Pin(Anchors.TopLeft, Metrics.SideMargin, -Metrics.SideMargin),
                IconButton("AdClose", "icon_close").Pin(Anchors.TopRight, -36, -16).OnEscape().Out(out Button close),
                Icon("Logo", "logo").Size(600, 204).At(0, 672),
                Framed(picture()).At(0, 144).With(new Button(), new SkipsFocus()).Out(out Button pictureButton),
                Text("Headline", headline, Metrics.TitleText).Bold().Lines(2).Size(Metrics.ContentWidth, 192).At(0, -336),
                Text("Tagline", "house_ad_tagline").Quiet().Size(Metrics.ContentWidth, 60).At(0, -480),
                Group(
                        "Countdown",
                        Ring("Track", Palette.Line),
                        Ring("Ring", Palette.Star).Set<Shape>(arc => arc.FillMethod = FillMethod.Clockwise).Out(out Shape ring),
                        PlainText("Seconds", "", Metrics.TitleText).Bold().Size(RingSize).Out(out Label seconds),
                        Text("Hint", "house_ad_keep_watching").Size(Metrics.ContentWidth, 60).At(0, -126))
                    .At(0, -672)
                    .Out(out var countdown),
                MainButton("AdDone", isRewarded ? "house_ad_collect" : "continue", isRewarded ? "icon_gift" : null)
                    .At(0, -696)
                    .With(new KeyShortcut(Key.Enter), new KeyShortcut(Key.Space))
                    .Entrance()
                    .Out(out Button done))
            .With(new HouseAdScreen
            {
                Countdown = countdown,
                SecondsLeft = seconds,
                Ring = ring,
                Picture = pictureButton,
                CloseButton = close,
                DoneButton = done,
                Remaining = isRewarded ? HouseAdScreen.WatchTime : 0,
            });
    }

    /// <summary>It stays within the band that windows keep free for it.</summary>
    public static Node Banner() =>
        Overlay(
            "HouseBanner",
            BannerOrder,
            RaisedCard(
                    "Card",
                    Icon("Cat", "app_icon", 96).Pin(Anchors.Left, 18),
                    PlainText("Name", "Orvane").Bold().AlignLeft().Size(600, 56).Pin(Anchors.Left, 138, 24),
                    Text("Tagline", "house_ad_tagline", Metrics.SmallText)
                        .Quiet()
                        .AlignLeft()
                        .Size(816, 48)
                        .Pin(Anchors.Left, 138, -28),
                    Mark().Pin(Anchors.TopRight, -16, -12))
                .Size(Metrics.ContentWidth, Metrics.BannerHeight - 1.5f * Metrics.Gap)
                .Pin(Anchors.Bottom, y: Metrics.Gap / 2)
                .With(new HitArea())
                .Entrance(fromScale: 1));

    /// <summary>
    /// The rows are made once, while the tree is built, so the states shown are those of that
    /// moment; a later load or show does not change an open debugger.
    /// </summary>
    public static Node Debugger(IEnumerable<(AdFormat Format, string State)> formats)
    {
        var debugger = Overlay(
            "MediationDebugger",
            DebuggerOrder,
            Popup([
                PlainText("Title", "Mediation", Metrics.TitleText).Bold(),
                .. formats.Select(row => Group(
                        $"{row.Format}",
                        PlainText("Format", $"{row.Format}").AlignLeft().Stretch(),
                        PlainText("State", row.State, Metrics.SmallText).Quiet().AlignRight().Stretch(left: 264))
                    .Size(Metrics.PopupContentWidth, 60)),
                CloseButton("DebuggerClose").Out(out Button close),
            ]));
        // Subscribed after the tree is complete, because the handler needs the finished overlay:
        // closing destroys the whole of it, not just the popup.
        close.Clicked += debugger.Destroy;
        return debugger;
    }

    /// <summary>A canvas that stands for the machine, so it takes input even while the game blocks touches.</summary>
    private static Node Overlay(string name, int order, params IEnumerable<Node> children) =>
        Group(name, children).With(new Canvas { IsSystem = true, SortingOrder = order });

    /// <summary>Says plainly that this is an advert.</summary>
    private static Node Mark() =>
        Panel("Mark", Palette.Star, radius: 16)
            .Size(0, 56)
            .With(new Stack(Axis.Horizontal) { Padding = 20, FitsContent = true })
            .Add(Text("Text", "house_ad_mark", Metrics.SmallText).Bold().Tint(Palette.Night).Snug());

    /// <summary>
    /// A round panel given a thickness, which leaves a ring and not a disc. The track and the
    /// countdown arc both come from here, so they share one size and width and the arc runs exactly
    /// over the track.
    /// </summary>
    private static Node Ring(string name, Color color) =>
        Panel(name, color, Shape.Round).Size(RingSize).Set<Shape>(ring => ring.Thickness = RingWidth);
}
