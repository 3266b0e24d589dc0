namespace Orvane.Tests.Runs;

public class SpriteReleaseTests
{
    [Fact]
    public void A_sprite_keeps_its_raster_from_song_to_song_only_while_it_is_used()
    {
        using var game = TestGame.AtHome();
        var (used, forgotten) = (Resources.Sprite("sparkle")!, Resources.Sprite("app_icon")!);
        static object RasterOf(Sprite sprite) => sprite.Rasterise(sprite.Size, pixelScale: 1);
        var (kept, dropped) = (RasterOf(used), RasterOf(forgotten));

        foreach (int songId in new[] { 1001, 1002 })
        {
            game.Enter(songId);
            Assert.Same(kept, RasterOf(used));
        }

        Assert.NotSame(dropped, RasterOf(forgotten));
    }
}
