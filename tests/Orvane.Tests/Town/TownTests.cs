/*
 * Checks the buying of furniture in the town, from the tap on a piece to its appearance. A tap on
 * a piece brings up a price bubble, and a tap on the bubble takes the coins at once and turns
 * input off while diamonds fly to the piece. InTown seeds the coins and stars and opens the town's
 * tab. Purchases are saved in the preferences, which lets a test quit halfway and look again after
 * a restart.
 */
namespace Orvane.Tests.Town;

public class TownTests
{
    private const string Bed = "room1_bed";

    /// <summary>
    /// Looked up afresh on every read, and null while no price is showing.
    /// </summary>
    private static UICoinCost? Bubble => Scenes.Find<UICoinCost>();

    [Fact]
    public void A_piece_is_paid_for_at_its_bubble_and_appears_when_the_diamonds_reach_it()
    {
        using var game = InTown(coins: 250);
        var bed = TownWnd.Instance.Control<Image>(Bed);
        game.Tap(TownWnd.Instance, Bed).Run(1);
        Assert.False(Bubble!.tapTips!.ActiveSelf);
        game.Run(0.3);
        Assert.True(Bubble.tapTips.ActiveSelf);

        game.Host.Tap(Bubble.Node);
        // The bed costs 200, so 250 coins leave 50 straight away, while the bed stays hidden and
        // taps are off until the diamonds land.
        Assert.Equal((50, false, false), (DiamondsManager.Instance.Coins, bed.Enabled, UIEvents.Current.Enabled));
        // The second tap lands on a bed that is now owned, and must not bring up another price.
        game.Run(2).Tap(TownWnd.Instance, Bed);
        Assert.Equal((true, true, null), (bed.Enabled, UIEvents.Current.Enabled, Bubble));
    }

    [Fact]
    public void A_piece_paid_for_with_no_diamonds_to_fly_appears_at_once_and_the_town_still_takes_taps()
    {
        using var game = InTown(coins: 250);
        var bed = TownWnd.Instance.Control<Image>(Bed);
        // Without the particles manager nothing can fly, so the purchase has to finish within the
        // tap itself and turn input back on.
        ParticlesManager.Instance!.Node.DestroyNow();

        game.Tap(TownWnd.Instance, Bed).Run(0.3).Host.Tap(Bubble!.Node);
        Assert.Equal((50, true, true), (DiamondsManager.Instance.Coins, bed.Enabled, UIEvents.Current.Enabled));
    }

    [Fact]
    public void A_piece_is_kept_when_the_game_is_quit_while_its_diamonds_fly()
    {
        using var game = InTown(coins: 200);
        game.Tap(TownWnd.Instance, Bed).Run(0.3).Host.Tap(Bubble!.Node);
        // No time passes between paying and quitting, so the diamonds are still on their way. A
        // restart does not seed the preferences again, so the 0 coins and the owned part come from
        // what was saved.
        game.Restart().TapTab("ShopToggle");
        Assert.Equal((0, 1), (DiamondsManager.Instance.Coins, Prefs.GetInt("part_10002")));
        Assert.True(TownWnd.Instance.Control<Image>(Bed).Enabled);
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_and_Escape_or_leaving_dismisses_a_price()
    {
        // One coin short of the price, the closest case that must be refused.
        using var game = InTown(coins: 199);
        game.Tap(TownWnd.Instance, Bed).Run(0.3).Host.Press(Key.Enter);
        Assert.Equal((199, 0), (DiamondsManager.Instance.Coins, TownWnd.Instance.Control<Part>(Bed).State));
        Assert.True(HintBoxWnd.Exist);

        game.Run(3).Tap(TownWnd.Instance, Bed).Run(0.3).Host.Press(Key.Escape);
        Assert.Null(Bubble);
        Assert.Single(game.Events(EventName.town_confirm_close));

        game.Tap(TownWnd.Instance, Bed).TapTab("LevelToggle").TapTab("ShopToggle");
        Assert.Null(Bubble);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_room_sells_nothing_to_mouse_or_keys_until_its_stars_are_reached(int stars, bool isOpen)
    {
        using var game = InTown(coins: 1000, stars);
        var stove = TownWnd.Instance.RequireControl("room2_stove");
        bool wasFocused = false;
        // Every stop of the Tab key is checked, since the focus moves on and the stove may hold it
        // for just one press.
        for (int stops = 0; stops < 30; stops++)
        {
            game.Host.Press(Key.Tab);
            wasFocused |= UIEvents.Current.Selected == stove;
        }

        // An inactive stove counts as not found, so the list keeps turning until the stove is
        // really showing. Only then does the tap test the mouse.
        game.ScrollTo(Scenes.Find<CatRoomList>()!, () => stove.ActiveInScene ? stove.Require<Part>() : null);
        game.Host.Tap(stove);
        Assert.Equal((isOpen, isOpen), (wasFocused, Bubble != null));
    }

    [Fact]
    public void Every_piece_of_every_room_can_be_bought_under_a_key_of_its_own()
    {
        // Enough coins and stars that no purchase should be held back by price or by a closed
        // room.
        using var game = InTown(coins: 100_000, stars: 100);
        var list = Scenes.Find<CatRoomList>()!;
        var keys = new HashSet<string>();
        foreach (string name in list.Data)
        {
            // Each search starts again from the top of the list, so a room is found wherever the
            // last one left the wheel.
            var room = game.ScrollTo(list, () => Scenes.FindAll<Room>().Find(room => room.Node.Name == name));
            foreach (var part in room.listParts)
            {
                game.Host.Tap(part.unlockStates[0]);
                game.Run(0.3).Host.Tap(Bubble!.Node);
                // Input is off while the diamonds fly, so the tap on the next piece would be lost
                // without this wait.
                game.RunUntil(() => UIEvents.Current.Enabled);
                Assert.Equal(1, part.State);
                // Add returns false for a key already in the set, so two pieces that share a key,
                // and with it their saved state, fail here.
                Assert.True(keys.Add(part.partIndex));
            }
        }
    }

    /// <summary>
    /// The stars are stored under the preference named crowns.
    /// </summary>
    private static TestGame InTown(int coins, int stars = 0) => TestGame
        .AtHome(new GameSetup { Prefs = { [nameof(PrefsType.coins)] = coins, [nameof(PrefsType.crowns)] = stars } })
        .TapTab("ShopToggle");
}
