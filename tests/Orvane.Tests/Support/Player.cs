namespace Orvane.Tests.Support;

/// <summary>
/// Plays by ear, on the keyboard. The board tells it which column comes next, but only the music tells it when:
/// so if tiles and music are apart, its presses are too.
/// </summary>
/// <param name="step">Runs one frame of the game.</param>
public sealed class Player(Action step)
{
    private const double LongestSong = 600;

    private readonly NoteBase?[] pressed = new NoteBase?[GamePlay.TILE_COLUMN];

    /// <summary>
    /// The most seconds by which a tile was off the hit line when its note was heard. A test may put it back to 0.
    /// </summary>
    public float WorstError { get; set; }

    private static GamePlay Play => GamePlay.Instance!;

    private static GameController Board => GameController.Instance!;

    /// <summary>The seconds by which a tile will reach the hit line after its note is heard.</summary>
    public static float Lateness(NoteBase tile) => SecondsToLine(tile) - (tile.data.timeAppear - Heard(tile));

    /// <summary>The second of the song that reaches the ear now. A song without audio is played by eye.</summary>
    private static float Heard(NoteBase tile)
    {
        if (!Play.currentSongData.HasAudio)
            return tile.data.timeAppear - SecondsToLine(tile);

        var music = SuperSound.Instance.musicSource;
        return music is { IsPlaying: true, Position: > 0 }
            ? music.Position + GameDataManager.LatencyTime
            : float.NegativeInfinity;
    }

    public Player PlayToEnd() => PlayUntil(() => !Board.gameStarted);

    public Player PlayTiles(int count)
    {
        int goal = Play.numTileConsumed + count;
        return PlayUntil(() => Play.numTileConsumed >= goal);
    }

    /// <summary>Plays until a condition holds. Keys that are down then stay down.</summary>
    public Player PlayUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame * HeadlessHost.FrameTime < LongestSong, "The song never came to that.");
            Move();
            step();
        }

        return this;
    }

    /// <summary>Lifts every key.</summary>
    public Player LetGo()
    {
        for (int column = 0; column < pressed.Length; column++)
            Lift(column);
        step();
        return this;
    }

    private void Move()
    {
        Assert.True(Board.canTouch || Play.IsPlaying, "The player missed a tile or tapped a wrong one.");
        for (int column = 0; column < pressed.Length; column++)
        {
            if (pressed[column] is not NoteLong { isMove: false, IsMoveCompleted: false })
                Lift(column);
        }

        if (Play.IsPlaying && Board.GetLastNoteCanTouch() is { data.timeAppear: var due } next
            && Heard(next) + HeadlessHost.FrameTime / 2 >= due)
        {
            foreach (var tile in Board.ListNoteAvtive.Where(tile => tile.isClickable && tile.data.timeAppear == due))
                Press(tile);
        }
    }

    private void Press(NoteBase tile)
    {
        WorstError = MathF.Max(WorstError, MathF.Abs(Lateness(tile)));
        Lift(tile.Column);
        pressed[tile.Column] = tile;
        App.Current.Input.KeyDown(GameController.ColumnKeys[tile.Column]);
    }

    private void Lift(int column)
    {
        if (pressed[column] != null)
            App.Current.Input.KeyUp(GameController.ColumnKeys[column]);
        pressed[column] = null;
    }

    private static float SecondsToLine(NoteBase tile) => (tile.GetCenter().Y - Board.GetPerfectLocation().Y) / Play.FieldSpeed;
}
