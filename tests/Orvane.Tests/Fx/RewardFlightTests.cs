/*
 * Checks the icons that fly between the currency bar and the playfield, and the score drawn from
 * digit sprites. A test starts a flight with Finish as its callback, steps the game, and looks at
 * the flying icons and at isFinished. The times on both sides of each isFinished check bracket the
 * moment of the callback, so a change of duration or stagger shows up here.
 */
using Orvane.Templates;

namespace Orvane.Tests.Fx;

public sealed class RewardFlightTests : IDisposable
{
    private readonly TestGame game = TestGame.WithoutWindows();
    private bool isFinished;

    private static ParticlesManager Flights => ParticlesManager.Instance!;

    private static List<SpriteParticleAnim> Flying => Flights.Node.GetAllInChildren<SpriteParticleAnim>();

    private static Vector3 CoinItem => UIRoot.Instance.ResourceBar!.GetResourceItem(ResourceOption.Coin)!.Position;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One icon stands for ten diamonds: 9 gives none and 100 gives 10, while 900 gives 50 instead
    /// of 90. The callback comes between 0.5 and 0.6 s in each case, even with no icon to wait for.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(100, 10)]
    [InlineData(900, 50)]
    public void Earned_diamonds_fly_to_the_bar_and_finish_on_time(int amount, int icons)
    {
        Flights.ShowAddCoinAnim(Vector3.Zero, amount, Finish, playSound: true);
        // Kept in a variable because Flying is searched anew on each read and no longer finds the
        // icons once they have landed.
        var flown = Flying;
        Assert.Equal(icons, flown.Count);

        game.Run(0.5);
        Assert.False(isFinished);
        game.Run(0.1);
        Assert.True(isFinished);

        game.Run(2);
        Assert.Empty(Flying);
        Assert.All(flown, icon => Assert.InRange(Vector2.Distance(icon.Node.Position.XY(), CoinItem.XY()), 0, 0.6));
    }

    [Fact]
    public void Spent_diamonds_leave_the_bar_one_by_one_each_with_a_chime()
    {
        Flights.ShowCostCoinAnim(Vector3.Zero, 100, Finish, playSound: true);
        // The first icon starts on the bar in the very call; by 0.1 s five are out, each with its
        // own playing coin sound.
        Assert.Equal(CoinItem.XY(), Assert.Single(Flying).Node.Position.XY());

        game.Run(0.1);
        Assert.Equal(5, Flying.Count);
        Assert.Equal(5, SoundManager.Instance!.Node.GetAll<AudioSource>().Count(source => source is { IsPlaying: true, Clip.Name: "coin" }));
        game.Run(0.9);
        Assert.False(isFinished);
        game.Run(0.15);
        Assert.True(isFinished);
    }

    [Fact]
    public void Without_a_bar_the_reward_is_still_paid()
    {
        UIRoot.Instance.DestroyCommonComponent();

        Flights.ShowAddCoinAnim(Vector3.Zero, 100, Finish, playSound: true);

        // No step is run before this: with no target to fly to, the callback is called inside
        // ShowAddCoinAnim.
        Assert.True(isFinished);
        Assert.Empty(Flying);
    }

    [Fact]
    public void A_crown_flies_while_the_game_stands_still_and_its_callback_waits_for_the_game()
    {
        // At scale 0 the flight still moves, as it runs on unscaled time, but the callback is
        // timed by the game and comes after the scale is back at 1.
        Time.Scale = 0;
        Flights.ShowCrownAnim(new Vector2(540, 960), new Vector3(3, 8, 0), 1, Finish, playSound: true);
        var icon = Assert.Single(Flying).Node;
        Assert.Equal("crown", Assert.Single(icon.Children, picture => picture.ActiveSelf).Name);

        game.Run(2.5);
        Assert.InRange(Vector3.Distance(icon.Position, new Vector3(3, 8, 0)), 0, 0.3);
        Assert.False(icon.ActiveSelf || isFinished);

        Time.Scale = 1;
        game.Run(0.6);
        Assert.True(isFinished);
    }

    /// <summary>
    /// Six digits is the limit: 1000000 shows as 0. A negative score is ignored, so the 708 set
    /// beforehand stays; without that first number, an ignored call could not be told from a
    /// cleared display.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(12345, "12345")]
    [InlineData(999999, "999999")]
    [InlineData(1000000, "0")]
    [InlineData(-5, "708")]
    public void The_score_is_drawn_centred_in_digit_pictures(int score, string shown)
    {
        var holder = Kit.Group("Total", DigitTemplates.SpriteNumber("Score").Out(out SpriteNumberGeneric digits)).Spawn();
        digits.SetNum(708);

        digits.SetNum(score);

        // Unused slots are told by their zero alpha, and the last letter of each sprite's name is
        // its digit.
        var slots = digits.numbers.FindAll(slot => slot.render.Alpha > 0);
        Assert.Equal(shown, string.Concat(slots.Select(slot => slot.render.Sprite!.Name[^1])));
        Assert.Equal(0, slots.Average(slot => slot.Node.Position.X), 0.01);
        Assert.Equal(0, holder.Position.Y);
    }

    private void Finish() => isFinished = true;
}
