/*
 * Checks that entering a song releases the rasters of sprites its skin does not show and keeps
 * those it does.
 */
namespace Orvane.Tests.Runs;

public class SpriteReleaseTests
{
    [Fact]
    public void A_sprite_keeps_its_raster_from_song_to_song_only_while_a_run_shows_it()
    {
        using var game = TestGame.AtHome();
        game.Host.Capture().Dispose();
        float scale = App.Find<Painter>()!.PixelScale;
        var (street, forgotten) = (Resources.Sprite("lantern_backdrop")!, Resources.Sprite("app_icon")!);
        // An unreleased sprite returns the same object for the same size and scale, so identity
        // tells whether its raster was kept.
        object RasterOf(Sprite sprite) => sprite.Rasterise(sprite.Size, scale);
        var dropped = RasterOf(forgotten);

        ThemeManager.UsedThemeId = 1001;
        game.Enter(1001);
        var kept = RasterOf(street);
        game.Enter(1001);
        Assert.Same(kept, RasterOf(street));
        Assert.NotSame(dropped, RasterOf(forgotten));

        ThemeManager.UsedThemeId = 1002;
        game.Enter(1001);
        Assert.NotSame(kept, RasterOf(street));
    }
}
