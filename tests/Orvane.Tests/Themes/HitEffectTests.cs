/*
 * Checks what the player sees after a hit: lane lights, dust, the streak and judgement pop-up, the
 * score on a held tile, and the star showcase. The song tests load a headless game and let its
 * player hit real tiles. The pop-up tests then call ShowEffect themselves, so that they can ask
 * for a streak or precision that would be slow to reach by playing. The showcase test needs no
 * song and builds its own nodes in a bare app.
 */
namespace Orvane.Tests.Themes;

public class HitEffectTests
{
    private const int Song = 1001;

    [Fact]
    public void A_perfect_tap_lights_its_lane_a_hold_does_not_and_dust_waits_for_the_first_star()
    {
        // The tap is pinned to column 2 so that the third of the four lanes, and no other, must
        // light. The hold comes second, and free taps follow to bring on the dust.
        using var game = TestGame.WaitingOnSong(Song).WithTiles(
            [Tiles.Tap(0, column: 2), Tiles.Hold(1, rows: 2, column: 0), .. Tiles.Run(4, from: 3, every: 1)]);
        var effect = game.Board.touchLineEffect!;
        // Kept as a delegate so that each assertion reads the alphas as they are at that moment.
        var lanes = () => effect.lineRenderers.Select(lane => lane.Alpha > 0);

        game.TapOfferedTile().Player.PlayTiles(1);
        Assert.Equal([false, false, true, false], lanes());
        Assert.Equal(0, effect.dust!.Count);

        game.Player.PlayTiles(1);
        Assert.DoesNotContain(true, lanes());
        // The alpha must be exactly 1, while the scale is rounded and only has to be near 1.
        Assert.Equal((1, 1), (effect.clickEffectSprite.Alpha, MathF.Round(effect.clickEffectSprite.Node.LocalScale.Y)));

        game.Player.PlayTiles(1);
        Assert.NotEqual(0, effect.dust.Count);
    }

    [Theory]
    [InlineData(49, "gold_times gold_4 gold_9")]
    [InlineData(50, "ice_times ice_5 ice_0")]
    [InlineData(100, "fire_times fire_1 fire_0 fire_0")]
    [InlineData(10000, "gold_times gold_2")]
    [InlineData(0, "")]
    public void The_streak_changes_its_digits_as_it_grows(int streak, string expected)
    {
        using var game = TestGame.WaitingOnSong(Song).TapOfferedTile();
        // These two hits leave a streak on show before the call below. The row for 10000 expects
        // gold_2, which matches the two hits and not the number passed in.
        game.Player.PlayTiles(2);
        var pop = Scenes.Find<UIPopEffect>()!;

        pop.ShowEffect((int)HitPrecision.PERFECT, streak);
        // Slots are sorted by position to read as on screen, and the shared prefix is cut, so
        // streak_gold_4 becomes gold_4. A slot without a sprite gives null, which OfType drops
        // before the join.
        var glyphs = pop.Node.GetInChildren<EffectPerfectAdd>()!.mainRendr
            .OrderBy(slot => slot.Node.Position.X)
            .Select(slot => slot.Sprite?.Name["streak_".Length..]);
        Assert.Equal(expected, string.Join(' ', glyphs.OfType<string>()));
    }

    [Theory]
    [InlineData(HitPrecision.GREAT, "judgement_great")]
    [InlineData(HitPrecision.COOL, "judgement_cool")]
    [InlineData(HitPrecision.NONE, "")]
    public void A_judgement_takes_the_place_of_the_last(HitPrecision precision, string key)
    {
        using var game = TestGame.WaitingOnSong(Song).TapOfferedTile();
        game.Player.PlayTiles(1);
        var pop = Scenes.Find<UIPopEffect>()!;
        // All the keys are joined, so a judgement that stayed beside the new one would show up as
        // a longer string and fail.
        var words = () => string.Concat(pop.Node.GetAllInChildren<LocalizationText>().Select(text => text.key));
        Assert.Equal("judgement_perfect", words());

        pop.ShowEffect((int)precision, 0);
        game.Host.Step();
        Assert.Equal(key, words());
    }

    [Fact]
    public void A_held_tile_shows_its_score_in_as_many_glyphs_as_it_needs()
    {
        using var game = TestGame.WaitingOnSong(Song).WithTiles(Tiles.Hold(0, rows: 12), Tiles.Tap(10));
        var tile = (NoteLong)game.Board.GetLastNoteCanTouch()!;
        // The first letter of each sprite's name stands for its glyph, and inactive slots are
        // passed over, so three active slots read as "+12".
        var glyphs = () =>
            string.Concat(tile.lbScoreLabel.spriteObjects.Where(slot => slot.IsActive).Select(slot => slot.Sprite!.Name[0]));
        Assert.Empty(glyphs());

        game.TapOfferedTile().Player.PlayUntil(() => tile.IsMoveCompleted);
        Assert.Equal("+12", glyphs());

        // Coming from "+12", the first slot must still show a plus for the question mark, the
        // second must turn to 3, and the third must go inactive.
        tile.lbScoreLabel.text = "?3";
        Assert.Equal("+3", glyphs());
    }

    [Fact]
    public void The_showcase_plays_as_many_stars_as_chosen_one_by_one_and_again_on_the_down_arrow()
    {
        using var game = TestGame.Bare();
        var row = new Template("Row", () =>
        {
            Node[] stars = [new("Star"), new("Star"), new("Star")];
            return new Node("Row") { Tag = vfxController.EffectTag }
                .Add(stars)
                .With(new starFxController { starFX = stars, delay = 1 });
        });
        var showcase = new Node("Showcase").Spawn().Attach(new vfxController { starFx = [[row]], bgFx = [null, null] });
        int StarsAfter(double seconds)
        {
            // Each call runs the clock on from where the last one left it. The first three
            // readings therefore fall 0.5, 1.5 and 6.5 seconds after the start, and with a delay
            // of 1 they find 0, 1 and 3 stars.
            game.Run(seconds);
            return Scenes.AllNodes.Count(node => node is { Name: "Star", ActiveInScene: true });
        }

        showcase.PlayStarFX();
        Assert.Equal([0, 1, 3], [StarsAfter(0.5), StarsAfter(1), StarsAfter(5)]);

        // Exactly two active stars also means that none of the three from the earlier showing is
        // still counted.
        showcase.ChangedLevel(2);
        Assert.Equal(2, StarsAfter(5));

        game.Host.Press(Key.Down);
        // No star at half a second shows that the key starts the sequence over instead of leaving
        // the old stars up.
        Assert.Equal([0, 2], [StarsAfter(0.5), StarsAfter(5)]);
    }
}
