namespace Orvane.Tests.Runs;

/// <summary>Fingers on the board, at places given in field units.</summary>
internal static class BoardActions
{
    /// <summary>The next tile to press.</summary>
    public static NoteBase Next(this TestGame game) => game.Board.GetLastNoteCanTouch()!;

    /// <summary>Lets the board run until the next tile's lower edge has come down to a height.</summary>
    public static TestGame RunNextTo(this TestGame game, float y) => game.RunUntil(() => game.Next().GetPosition() <= y);

    public static TestGame Down(this TestGame game, int column, float y, int finger = InputQueue.MouseId)
    {
        game.Host.App.Input.PointerDown(finger, game.PointAt(column, y));
        game.Host.Step();
        return game;
    }

    public static TestGame Up(this TestGame game, int finger = InputQueue.MouseId)
    {
        game.Host.App.Input.PointerUp(finger, default);
        game.Host.Step();
        return game;
    }

    public static TestGame TapAt(this TestGame game, int column, float y) => game.Down(column, y).Up();

    /// <summary>Taps beside the next tile, while that is still well above the line.</summary>
    public static TestGame TapWrong(this TestGame game)
    {
        game.RunUntil(() => game.Next() is { data.subType: not TileType.Dual } next && next.GetPosition() < 900);
        return game.TapAt((game.Next().Column + 2) % 4, MathF.Max(game.Next().GetCenter().Y, 430));
    }

    /// <summary>Clicks the start, continue or revive tile where Space would land, as soon as one is up and listening.</summary>
    public static TestGame ClickOfferedTile(this TestGame game)
    {
        game.RunUntil(() => game.Board is { OfferedTile: not null, canTouch: true });
        return game.ClickWhereSpaceLands();
    }

    /// <summary>Clicks the start, continue or revive tile that is up, whether or not the board listens yet.</summary>
    public static TestGame ClickWhereSpaceLands(this TestGame game)
    {
        int column = (int)MathF.Round(game.Board.OfferedTile!.LocalPosition.X / GameController.tileWidth);
        return game.TapAt(column, game.Board.GetPerfectLocation().Y);
    }

    /// <summary>Lets the board run into an offer, and closes the interstitial that may come with it.</summary>
    public static TestGame AwaitOffer(this TestGame game)
    {
        game.RunUntil(() => game.Board.OfferedTile != null).Run(0.1);
        return game.Advert == null ? game : game.CloseAdvert();
    }

    private static Vector2 PointAt(this TestGame game, int column, float y) =>
        game.Board.noteCamera.WorldToScreen(
            game.Board.lineRoot.ToWorld(new Vector3((column + 0.5f) * GameController.tileWidth, y, 0)));
}
