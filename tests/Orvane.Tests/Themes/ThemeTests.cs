/*
 * Checks how themes grow, change colour and stay readable while a song is played. Waiting picks
 * the theme through the saved preferences, so the song stays the same whatever the theme.
 * ChangeColor broadcasts the message that a theme answers and then runs the clock, because the new
 * look arrives with a delay; the tests read sprites, colours and alphas before and after that
 * moment. The contrast check works on rendered frames instead, comparing the same patch with the
 * next tile drawn and hidden.
 */
using SkiaSharp;

namespace Orvane.Tests.Themes;

public class ThemeTests
{
    private const int Song = 1001;
    private const int Roofs = 1002;
    private const int Sweets = 1006;

    /// <summary>The least that a tile outshines the board behind it, as a ratio of luminances.</summary>
    private const float LeastContrast = 4.5f;

    [Theory]
    [InlineData(1001, typeof(ThemeNormal), false)]
    [InlineData(Roofs, typeof(ThemeColor), true)]
    [InlineData(1003, typeof(ThemeNormal), false)]
    [InlineData(1004, typeof(ThemeRock), false)]
    [InlineData(1005, typeof(ThemeEDM), false)]
    [InlineData(Sweets, typeof(ThemePop), true)]
    public void A_theme_grows_with_every_star_and_its_tiles_stand_out_throughout(int id, Type controller, bool changesColor)
    {
        // Twelve tiles make three rounds of four, one round for each star.
        using var game = Waiting(id).WithTiles(Tiles.Run(12, from: 0, every: 0.6f));
        var theme = game.Board.CurrentTheme;
        Assert.IsType(controller, theme);
        // Counted from zero, these are the fourth and eighth tiles, which end the first two
        // rounds. A theme that changes colour is thus at step 0 after 3 tiles, 1 after 7 and 2
        // after 11.
        game.Play.colorChangeRecords = [3, 7];
        game.TapOfferedTile();

        for (int stars = 0; stars < 3; stars++)
        {
            var shown = Shown();
            game.Player.PlayTiles(3);
            game.Run(0.4);
            Assert.Equal(shown, Shown());
            Assert.Equal(changesColor ? stars : 0, ThemeManager.UsedThemeColor);
            Assert.InRange(ContrastOfNextTile(game), LeastContrast, float.MaxValue);

            game.Player.PlayTiles(1);
            // The fourth tile must add at least one part, and nothing that was showing may
            // disappear.
            Assert.ProperSuperset(shown, Shown());
        }

        Assert.DoesNotContain(game.LogLines, line => line.Contains("no sprite"));

        // The ripple comes and goes with a colour change, so counting it would upset the
        // comparison of the sets.
        HashSet<Renderer> Shown() => [.. theme.Node.GetAllInChildren<Renderer>().Where(part => part.Node.Name != "Ripple")];
    }

    [Fact]
    public void The_colour_step_starts_at_the_themes_own_wraps_round_and_is_followed_a_moment_later()
    {
        // A ColorIndex of 2 starts the theme on its last step, so a single change has to wrap
        // round from roof_tile_3 to roof_tile_1.
        var table = new GameSetup().WithTable(
            "Tables/ThemeData", "ID Name ImageName UnLockType UnlockNum ColorIndex", $"{Roofs} theme_2 skin_2 3 0 2");
        using var game = Waiting(Roofs, table);
        var face = game.Board.GetLastNoteCanTouch()!.sprite;
        var moon = game.Board.CurrentTheme.Node.Child<SpriteRenderer>("Roofs/Moon");
        var sky = game.Board.CurrentTheme.Node.GetInChildren<ThemeColorChange>()!;

        ChangeColor(game, thenRun: 0.15);
        // After 0.15 seconds the tile and sky still have the old look, though the moon's blend is
        // already a third of the way.
        Assert.Equal(("roof_tile_3", sky.colors[2]), (face.Sprite!.Name, sky.Node.Require<Renderer>().Color));
        Assert.Equal(0.33f, moon.Material!.GetFloat("_Ratio"), tolerance: 0.05f);

        game.Run(0.4);
        Assert.Equal(("roof_tile_1", sky.colors[0]), (face.Sprite!.Name, sky.Node.Require<Renderer>().Color));
        Assert.Equal(("roof_moon_1", 0), (moon.Sprite!.Name, moon.Material.GetFloat("_Ratio")));
    }

    [Fact]
    public void A_part_keeps_its_look_for_a_step_it_lacks_but_not_for_being_hidden_meanwhile()
    {
        using var game = Waiting(Roofs);
        var face = game.Board.GetLastNoteCanTouch()!.sprite;
        // This removes the look for step 2, which the second change below will ask for.
        face.Node.Require<ThemeSpriteChange>().sprites.RemoveAt(2);

        ChangeColor(game, thenRun: 0.1);
        // The tile is hidden after the first change is sent but before its look is due. Ending on
        // roof_tile_2 proves that it took step 1 while hidden, and then kept it at step 2.
        face.Node.SetActive(false);
        game.Run(0.2);
        ChangeColor(game, thenRun: 0.3);
        Assert.Equal("roof_tile_2", face.Sprite!.Name);
    }

    [Theory]
    [InlineData(Roofs, 0.25f)]
    [InlineData(Sweets, 1)]
    public void Every_change_of_colour_sends_out_a_whole_ripple(int id, float alphaHalfWay)
    {
        using var game = Waiting(id);
        var ripple = ((SteppedTheme)game.Board.CurrentTheme).rippleEffect!;
        Assert.False(ripple.IsActive);

        ChangeColor(game, thenRun: 0.8);
        // A ripple is over within 1.1 seconds. This reading comes 1.3 seconds after the first
        // change, so a ripple still active here must have been started afresh by the second.
        ChangeColor(game, thenRun: 0.5);
        Assert.True(ripple.IsActive);
        Assert.Equal(alphaHalfWay, ripple.Alpha, tolerance: 0.03f);

        game.Run(0.6);
        Assert.Equal((false, 14), (ripple.IsActive, ripple.Node.LocalScale.X));
    }

    [Fact]
    public void A_theme_that_was_replaced_no_longer_answers()
    {
        using var game = Waiting(Roofs);
        game.Play.LoadTheme(Sweets);
        // If the replaced theme still listened, this one message would be answered twice and the
        // step would not be 1.
        ChangeColor(game, thenRun: 0.3);
        Assert.Equal(1, ThemeManager.UsedThemeColor);
    }

    /// <summary>
    /// The preferences of a setup passed in are replaced, not merged, so only its other settings
    /// survive.
    /// </summary>
    private static TestGame Waiting(int themeId, GameSetup? setup = null) => TestGame.WaitingOnSong(
        Song,
        setup: (setup ?? new GameSetup()) with { Prefs = new() { ["useThemeId"] = themeId, [$"themeUnlocked{themeId}"] = 1 } });

    private static void ChangeColor(TestGame game, double thenRun)
    {
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, 1);
        game.Run(thenRun);
    }

    private static float ContrastOfNextTile(TestGame game)
    {
        var tile = game.Board.GetLastNoteCanTouch()!;
        var middle = game.Board.noteCamera.WorldToScreen(tile.center!.Position);
        float Brightness()
        {
            using var frame = game.Host.Capture();
            float scale = frame.Width / Screen.Width;
            // The grid has 17 by 25 points, 12 units apart, centred on the tile. Rows of the
            // picture count downwards and screen heights upwards, hence the subtraction from the
            // screen's height.
            var pixels =
                from x in Enumerable.Range(-8, 17)
                from y in Enumerable.Range(-12, 25)
                select frame.GetPixel((int)((middle.X + 12 * x) * scale), (int)((Screen.Height - middle.Y + 12 * y) * scale));
            // The small addition keeps the ratio finite on a black board: averages of 0.40 and
            // 0.05 give 0.45 / 0.10 = 4.5.
            return pixels.Average(Luminance) + 0.05f;
        }

        float withTile = Brightness();
        tile.sprite.Enabled = false;
        float without = Brightness();
        tile.sprite.Enabled = true;
        // The tile is always on top of the fraction, so one darker than its board gives less than
        // 1 and fails.
        return withTile / without;
    }

    private static float Luminance(SKColor pixel)
    {
        // A power of 2.2 approximates the sRGB curve. The weights below add up to 1, so white
        // gives 1 and black 0.
        static float Linear(byte channel) => MathF.Pow(channel / 255f, 2.2f);
        return 0.2126f * Linear(pixel.Red) + 0.7152f * Linear(pixel.Green) + 0.0722f * Linear(pixel.Blue);
    }
}
