namespace Orvane.Game;

// What pressed tiles add up to: score, progress, stars and colour changes.
public sealed partial class GamePlay
{
    public const int StarCount = 3;

    /// <summary>So many times through the song that nobody gets there.</summary>
    private const int Never = 100000;

    /// <summary>The most tiles that a song may have, so that its last star record counts them <see cref="Never"/> times over.</summary>
    public const int MaxTiles = int.MaxValue / Never;

    /// <summary>Tiles pressed in all rounds.</summary>
    public int numTileConsumed;

    /// <summary>Stars won, or crowns in endless mode.</summary>
    public int currentNumStar;

    public int currentNumColor;
    public float gameProgress = 1;

    /// <summary>The counts of pressed tiles at which stars fall.</summary>
    public int[] starRecords = new int[7];

    public int[] colorChangeRecords = [];

    /// <summary>The tiles that fill the progress bar: the song, or in endless mode a round for each crown.</summary>
    private float TilesToFillBar => listTilesData.Count * (endlessMode ? StarCount : 1);

    public void InitStarRecords()
    {
        int all = listTilesData.Count;
        int third = all / StarCount;
        int[] records = endlessMode
            ? [all, Times(2), Times(3), Times(Never)]
            : [(all + StarCount - 1) / StarCount, 2 * third, all, 4 * third, Times(2), Times(3), Times(Never)];
        records.CopyTo(starRecords, 0);

        // A record past what an int holds is out of reach all the same; a wrapped one would be passed at once.
        int Times(long factor) => (int)Math.Min(factor * all, int.MaxValue);
    }

    public void InitColorRecords() => colorChangeRecords = [.. levelData.trackNotes];

    /// <summary>Where the three stars fall, as fractions of the progress bar.</summary>
    public float[] GetStarsPos() => [.. starRecords.Take(StarCount).Select(record => record / TilesToFillBar)];

    /// <summary>The tiles still to press for a star, counted from 0; -1 for one that does not exist.</summary>
    public int GetNumTileTillNextStar(int star) =>
        star >= 0 && star < starRecords.Length ? starRecords[star] - numTileConsumed : -1;

    public void IncreaseAndShowScore(int score)
    {
        if (score < 0)
            return;

        Counter.Count(Counter.KeyScore, score);
        Hud?.SetScore(Counter.GetQuantity(Counter.KeyScore));
    }

    public void TileFinished()
    {
        numTileConsumed++;
        gameProgress = numTileConsumed / TilesToFillBar;
        Hud?.UpdateProgress(gameProgress);
    }

    public void TrackStarProcess(NoteBase? tile)
    {
        if (currentNumStar >= starRecords.Length || numTileConsumed < starRecords[currentNumStar])
            return;

        currentNumStar = Counter.Count(Counter.KeyStar, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, currentNumStar);
        if (tile != null)
            Hud?.AddStar(ScreenPointOf(tile), currentNumStar);
    }

    public void ProcessColorChange(NoteBase? tile)
    {
        if (currentNumColor >= colorChangeRecords.Length || numTileConsumed <= colorChangeRecords[currentNumColor])
            return;

        currentNumColor = Counter.Count(Counter.KeySwitchColor, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, currentNumColor);
    }

    private Vector2 ScreenPointOf(NoteBase tile) => mCamera.WorldToScreen((tile.center ?? tile.Node).Position);
}
