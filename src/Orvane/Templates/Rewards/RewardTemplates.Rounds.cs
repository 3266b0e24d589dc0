/*
 * Builds two reward popups around one kind of tile. PlayRewardWnd puts three tiles from Milestone
 * over a masked progress track, and SingleRewardWnd shows one enlarged tile in beams of light.
 * Both end in Choices, which holds the advert, trial and refusal buttons. Tile hands its changing
 * parts to a UIRewardInfo component, so the code that holds that component can fill a tile without
 * searching its nodes.
 */
namespace Orvane.Templates;

// The rewards for the first finished games, on tiles.
public static partial class RewardTemplates
{
    private const float TileWidth = 228;
    private const float TileHeight = 288;
    /// <summary>
    /// Tile centres stand 228 + 30 = 258 apart, and the track is derived from the same step. Its
    /// bar is 3 * 258 = 774 wide and runs from -516 to 258 in the panel, so its thirds end at -258,
    /// 0 and 258, the tiles' centres. The mask cuts it at -372, the left edge of the first tile.
    /// </summary>
    private const float TileStep = TileWidth + 30;
    private const float TilesY = 120;
    private const float TrackY = -104;

    [Template]
    public static Node PlayRewardWnd() =>
        Page(
            Dimmer("Dim"),
            Panel("Root", Palette.Dialog, radius: 56)
                .Rimmed(0.22f)
                .Size(Metrics.PopupWidth, 1056)
                .At(0, -72)
                .Add(
                    Prize(Icon("Chest", "chest_open", 336), Palette.Star).At(0, 612),
                    Title("round_rewards").At(0, 408),
                    Text("Prompt", "round_rewards_prompt").Quiet().At(0, 332),
                    MilestoneTrack("ProgressSlider"))
                .Add(Enumerable.Range(0, 3).SelectMany(Milestone))
                .Add(Choices("Choices", "try_song").At(0, -336))
                .Entrance());

    [Template]
    public static Node SingleRewardWnd() =>
        Popup(
            Title("your_reward"),
            Spacer(0),
            Prize(Tile("Reward_0").Scale(1.2f), Palette.Star),
            Spacer(Metrics.Gap),
            Choices("Choices", "try_now"));

    /// <summary>A bar whose thirds end under the tiles. Its start would leave the card, and is cut off.</summary>
    private static Node MilestoneTrack(string name) =>
        Group("Track", ProgressBar(name, 3 * TileStep, Metrics.Gap).At(-TileStep / 2 + TileWidth / 4, 0))
            .Size(2 * TileStep + TileWidth / 2, Metrics.Gap)
            .At(-TileWidth / 4, TrackY)
            .With(new Mask { Radius = Metrics.Gap / 2 });

    /// <summary>
    /// Yields a tile and its round counter as siblings, not as parent and child, so both are placed
    /// in the panel's coordinates. Index 0, 1 and 2 give x = -258, 0 and 258; any other count of
    /// tiles would no longer be centred.
    /// </summary>
    private static IEnumerable<Node> Milestone(int index) =>
    [
        Tile($"Reward_{index}").At((index - 1) * TileStep, TilesY),
        Panel($"Num_{index}", Palette.Control, Shape.Round)
            .Rimmed(0.5f)
            .Size(84)
            .At((index - 1) * TileStep, TrackY)
            .Add(PlainText("Count", size: Metrics.ButtonText).Bold().Stretch()),
    ];

    /// <summary>
    /// The advert and trial buttons are pinned to the same top spot and both answer Enter, so just
    /// one of them should be active at a time; the trial button starts inactive. The height leaves
    /// half a gap between the upper button and the refusal below.
    /// </summary>
    private static Node Choices(string name, string tryKey) =>
        Group(
                name,
                AdButton("IbtnSure").Pin(Anchors.Top).OnEnter(),
                MainButton("IbtnTry", tryKey, "icon_play").Pin(Anchors.Top).OnEnter().Inactive(),
                TextButton("IbtnCancle", "no_thanks").Pin(Anchors.Bottom).OnEscape().Entrance(fromScale: 1))
            .Size(Metrics.ButtonWidth, Metrics.ButtonHeight + Metrics.TapTarget + Metrics.Gap / 2);

    /// <summary>
    /// Claimable and Claimed both start inactive, which leaves a plain tile with a gift on it.
    /// Claimed comes last among the children, since its dark sheet and tick have to cover the
    /// picture and the words. The out variables are set while the children are built, before the
    /// component at the end reads them.
    /// </summary>
    private static Node Tile(string name) =>
        Panel(name, Palette.Well)
            .Rimmed(0.16f)
            .Size(TileWidth, TileHeight)
            .Add(
                Group(
                        "Claimable",
                        Panel("Light", new Gradient(Palette.Crown.WithAlpha(0.55f), Palette.Rose.WithAlpha(0.2f))).Stretch(),
                        Rays(Color.White.WithAlpha(0.4f), TileWidth + 24).At(0, 36),
                        Frame("Frame", Palette.Star).Shimmering(lowest: 0.55f, seconds: 1.4f))
                    .Stretch()
                    .Out(out var claimable),
                Icon("Icon", "gift", 168)
                    .Set<Image>(image => image.CornerRadius = Metrics.Gap)
                    .With(new CoverView())
                    .At(0, 36)
                    .Out(out Image icon),
                Row(
                        "Words",
                        4,
                        PlainText("Times", "X", size: 30).Bold().Snug().Inactive().Out(out var times),
                        PlainText("Num", size: 52).Bold().Shadowed().Snug(TileWidth - Metrics.Gap).Out(out Label number))
                    .At(0, -94),
                Panel("Claimed", Palette.Night.WithAlpha(0.62f)).Stretch().Add(Tick("Tick", 96).At(0, 36)).Out(out var claimed))
            .With(new UIRewardInfo
            {
                showNum = number,
                showIcon = icon,
                timesSign = times,
                getObj = claimed.Inactive(),
                rewareObj = claimable.Inactive(),
            });

    /// <summary>
    /// The check mark takes 0.6 of the disc: 57.6 at the tile's size of 96, and 36 at the 60 used
    /// for the star slots.
    /// </summary>
    private static Node Tick(string name, float size) =>
        Panel(name, Palette.Easy, Shape.Round)
            .Rimmed(0.5f)
            .Size(size)
            .Add(Icon("Icon", "icon_check", size * 0.6f).Tint(Palette.Night));
}
