namespace Orvane.Tests.Support;

/// <summary>
/// Plays by ear, on the keyboard. The board tells it which column comes next, but only the music tells it when:
/// so if tiles and music are apart, its presses are too.
/// </summary>
public sealed class Player(TestGame game)
{
    private const double LongestSong = 600;

    private readonly NoteBase?[] pressed = new NoteBase?[GamePlay.TILE_COLUMN];

    /// <summary>
    /// The most seconds by which a tile was off the hit line when its note was heard. A test may put it back to 0.
    /// </summary>
    public float WorstError { get; set; }

    /// <summary>The second of the song that reaches the ear now. A song without audio is played by eye.</summary>
    private float Heard(NoteBase tile)
    {
        if (!game.Play.currentSongData.HasAudio)
            return tile.data.timeAppear - SecondsToLine(tile);

        var music = SuperSound.Instance.musicSource;
        return music is { IsPlaying: true, Position: > 0 }
            ? music.Position + GameDataManager.LatencyTime
            : float.NegativeInfinity;
    }

    public Player PlayToEnd() => PlayUntil(() => !game.Board.gameStarted);

    public Player PlayTiles(int count)
    {
        int goal = game.Play.numTileConsumed + count;
        return PlayUntil(() => game.Play.numTileConsumed >= goal);
    }

    /// <summary>Plays until a condition holds. Keys that are down then stay down.</summary>
    public Player PlayUntil(Func<bool> condition)
    {
        game.RunUntil(() => condition() || Move(), LongestSong);
        return this;
    }

    /// <summary>Lifts every key.</summary>
    public Player LetGo()
    {
        for (int column = 0; column < pressed.Length; column++)
            Lift(column);
        game.Host.Step();
        return this;
    }

    /// <returns>Always false: there is a next frame to play.</returns>
    private bool Move()
    {
        Assert.True(game.Board.canTouch || game.Play.IsPlaying, "The player missed a tile or tapped a wrong one.");
        for (int column = 0; column < pressed.Length; column++)
        {
            if (pressed[column] is not NoteLong { isMove: false, IsMoveCompleted: false })
                Lift(column);
        }

        if (game.Play.IsPlaying && game.Board.GetLastNoteCanTouch() is { data.timeAppear: var due } next
            && Heard(next) + HeadlessHost.FrameTime / 2 >= due)
        {
            foreach (var tile in game.Board.ListNoteAvtive.Where(tile => tile.isClickable && tile.data.timeAppear == due))
                Press(tile);
        }

        return false;
    }

    private void Press(NoteBase tile)
    {
        WorstError = MathF.Max(WorstError, MathF.Abs(SecondsToLine(tile) - (tile.data.timeAppear - Heard(tile))));
        Lift(tile.Column);
        pressed[tile.Column] = tile;
        game.Host.App.Input.KeyDown(GameController.ColumnKeys[tile.Column]);
    }

    private void Lift(int column)
    {
        if (pressed[column] != null)
            game.Host.App.Input.KeyUp(GameController.ColumnKeys[column]);
        pressed[column] = null;
    }

    private float SecondsToLine(NoteBase tile) => (tile.GetCenter().Y - game.Board.GetPerfectLocation().Y) / game.Play.FieldSpeed;
}
