/*
 * Plays the game from the home page to check that music visuals placed in real windows and
 * backdrops are connected to the sound that is heard there.
 */
namespace Orvane.Tests.Fx;

public sealed class PlacedVisualTests
{
    [Theory]
    [InlineData(1004)]
    [InlineData(1005)]
    [InlineData(1006)]
    public void A_themes_backdrop_moves_with_the_song_of_the_run(int themeId)
    {
        using var game = TestGame.AtHome();
        ThemeDataManager.Instance.GetItem(themeId)!.IsLocked = 1;
        ThemeManager.UsedThemeId = themeId;
        game.Enter(1001).TapOfferedTile().Player.PlayTiles(6);

        var scalers = Scenes.FindAll<MusicScaler>();
        Assert.NotEmpty(scalers);
        // The scale must exceed the resting scale, so a scaler that exists but receives no level
        // fails.
        Assert.All(scalers, scaler => Assert.True(scaler.Node.LocalScale.Y > scaler.startScale));
    }

    [Fact]
    public void A_cells_bars_dance_while_its_preview_plays()
    {
        using var game = TestGame.AtHome();
        var row = game.RowOf(1003).Node;
        // The row has no bars before its preview starts, hence the wait for the first one below.
        Assert.Empty(row.GetAllInChildren<UIMusicCube>());

        game.Host.Tap(row.RequireControl("BtnTryPlay"));
        game.RunUntil(() => row.GetInChildren<UIMusicCube>() != null).Run(3);

        Assert.All(row.GetAllInChildren<UIMusicCube>(), bar => Assert.True(bar.currentPower > 0));
    }
}
