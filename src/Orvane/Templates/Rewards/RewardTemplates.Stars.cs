/*
 * Builds a row that shows a star total beside a progress track with four chests along it.
 * UIAchievementItem lays out the card and track, Slot builds each chest in its three looks, and
 * the components made here tie the nodes to the code that updates them. The slots are children of
 * the track, so they are placed from its left end.
 */
namespace Orvane.Templates;

// The row of star rewards in the song lists.
public static partial class RewardTemplates
{
    private const int Slots = 4;
    private const float SlotStep = 186;
    private const float StarTrackLeft = 132;
    private const float StarTrackY = 20;
    private const float ChestSize = 92;

    public static Node UIAchievementItem()
    {
        // The array is needed because the slots are used twice, as children and as the source of
        // rewardList. A lazy sequence would build a second set, and the components would steer
        // nodes that are not on the screen.
        Node[] slots = [.. Enumerable.Range(0, Slots).Select(Slot)];
        return Group(
                "UIAchievementItem",
                RaisedCard("Card").Stretch(top: 8, bottom: 8),
                Panel("Track", Palette.Well, Shape.Round)
                    .Size(Slots * SlotStep, 18)
                    .Pin(Anchors.Left, StarTrackLeft, StarTrackY)
                    .Add(Panel("Progress", Palette.Star, Shape.Round).Stretch().Out(out Shape progress))
                    .Add(slots),
                Icon("Star", "star", 76).Pin(Anchors.Left, 36, StarTrackY),
                PlainText("Total").Bold().Tint(Palette.Star).Size(108, 52).Pin(Anchors.Left, 20, -40).Out(out Label total))
            .With(new UIAchievementItem
            {
                currentStarNum = total,
                progressImage = progress,
                rewardList = [.. slots.Select(slot => slot.Require<UIRewardItem>())],
            });
    }

    /// <summary>
    /// Centres the slot on x = 186, 372, 558 or 744, so the last chest sits at the very end of the
    /// 744 wide track. The offset of -StarTrackY undoes the track's own lift, and the looks add it
    /// back plus 2.
    /// </summary>
    private static Node Slot(int index)
    {
        var ready = Group(
            "Claimable",
            Glow("Glow", Palette.Star.WithAlpha(0.8f), 190).Shimmering(lowest: 0.5f, seconds: 1.2f),
            Icon("Chest", "chest_open", ChestSize + 8).Swaying(degrees: 6, seconds: 0.9f),
            RedDot("Dot").At(46, 28));
        // The order is not earned, claimable, claimed, and stateTagObjects receives it as it
        // stands. Keep it in step with whatever indexes that array. The first look alone starts
        // active.
        Node[] looks = [Icon("NotEarned", "chest_closed", ChestSize), ready.Inactive(), Tick("Claimed", 60).Inactive()];
        return Group($"Slot_{index}", looks.Select(look => look.At(0, StarTrackY + 2)))
            .Size(SlotStep, 140)
            .Pin(Anchors.Left, (index + 1) * SlotStep, -StarTrackY)
            .Pivot(Anchors.Center)
            .Add(
                Row(
                        "Words",
                        4,
                        Icon("Star", "star", 30),
                        PlainText("Need", size: Metrics.SmallText).Bold().Snug().Out(out Label need),
                        PlainText("Amount", size: Metrics.SmallText).Tint(Palette.Diamond).Snug().Out(out Label amount))
                    .At(0, -43),
                Sparks().Out(out ParticleSystem sparks))
            .With(new Button())
            .With(new UIRewardItem { stateTagObjects = looks, showNum = need, showAmount = amount, sparks = sparks });
    }
}
