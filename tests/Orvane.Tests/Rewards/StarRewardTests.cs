/*
 * Checks the row of star rewards in the home screen's song list: how far its bar fills, which
 * chests open and what they pay. The star total is set as a stored preference before the game
 * starts.
 */
namespace Orvane.Tests.Rewards;

public class StarRewardTests
{
    /// <summary>
    /// The four chests stand at the quarters of the bar, whatever stars they ask for: 9 stars reach
    /// 0.625, halfway between the second and the third.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0.25, 1)]
    [InlineData(9, 0.625, 2)]
    [InlineData(40, 1, 4)]
    public void Stars_fill_the_bar_and_open_the_chests_that_they_reach(int stars, float fill, int open)
    {
        using var game = AtHomeWith(stars);
        var row = RewardRow(game);
        Assert.Equal(fill, row.progressImage.FillAmount, precision: 3);
        Assert.Equal(open, row.rewardList.Count(slot => slot.State == RewardState.Claimable));
    }

    [Fact]
    public void An_earned_reward_pays_once_even_if_the_game_is_quit_during_its_flight()
    {
        using var game = AtHomeWith(stars: 3);
        var slots = RewardRow(game).rewardList;
        // Slot 1 is not earned yet and slot 0 is tapped twice, so 100 is the pay of a single
        // chest.
        foreach (int slot in new[] { 1, 0, 0 })
            game.Host.Tap(slots[slot].Node);

        game.Restart();
        Assert.Equal(100, DiamondsManager.Instance.Coins);
        Assert.Equal([RewardState.Claimed, RewardState.NotEarned], RewardRow(game).rewardList[..2].Select(slot => slot.State));
    }

    private static TestGame AtHomeWith(int stars) =>
        TestGame.AtHome(new GameSetup { Prefs = { [nameof(PrefsType.crowns)] = stars } });

    private static UIAchievementItem RewardRow(TestGame game) =>
        game.ScrollTo(Scenes.Find<SongItemList>()!, () => Scenes.Find<UIAchievementItem>());
}
