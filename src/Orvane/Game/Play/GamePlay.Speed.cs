namespace Orvane.Game;

// A run speed is in world units a second, a local or field speed in field units a second.
public sealed partial class GamePlay
{
    private const float RampStep = 0.1f;

    /// <summary>Two marks, upper first, that lie one row apart in the world.</summary>
    public required Node[] tileMarkArray;

    public float tileLengthInUnit;
    public int ticksPerTile = 96;
    public float speedModifier = 1;
    public float baseRunSpeed = 0.75f;
    public float currentRunSpeed = 0.75f;
    public float baseLocalRunSpeed;
    public float targetSpeed;
    public float speedRatio;
    public float speedAfterContinue = 2;

    /// <summary>The endless round, from 0.</summary>
    public int roundIndex;

    /// <summary>The factor of each endless round; the last holds for all later ones.</summary>
    public List<float> playTrackEndlessSpeed = [1.2f, 1.5f, 2, 2.5f, 3, 4];

    public List<float> playTrackSpeed = [1, 1, 1];
    public List<float> playTrackTime = [0, 0, 0];

    private Routine? speedRamp;

    public bool isIncreasingSpeed => speedRamp is { IsRunning: true };

    public float Speed => baseRunSpeed;

    /// <summary>The field speed for which this round's tiles are spaced.</summary>
    public float FieldSpeed => GetRunningSpeed(baseLocalRunSpeed, (float)elapsedTime, roundIndex);

    /// <summary>Whether a run of these tiles could ever end.</summary>
    public static bool IsPlayable(LevelData level, List<TileData> tiles) =>
        tiles.Count > 0 && level.songData.SpeedModifier * TilesPerSecond(level) is > 0 and < float.PositiveInfinity;

    public float GetSpeedRatio() => speedRatio;

    public float GetCurrentSpeed() => currentRunSpeed;

    public float ConvertTilePerSec2Speed(float tilesPerSecond) => tileLengthInUnit * tilesPerSecond * speedModifier;

    /// <summary>Only the endless round changes the speed: speed sections, and so the time, do not.</summary>
    public float GetRunningSpeed(float baseSpeed, float elapseTime, int round) =>
        endlessMode ? baseSpeed * playTrackEndlessSpeed[Math.Min(round, playTrackEndlessSpeed.Count - 1)] : baseSpeed;

    /// <summary>The last speed section that has begun by a time, or -1.</summary>
    public int GetTrackIndex(float elapseTime) => playTrackTime.FindLastIndex(start => start <= elapseTime);

    public void InitGameSpeed()
    {
        tileLengthInUnit = tileMarkArray[0].Position.Y - tileMarkArray[1].Position.Y;
        GameLog.Debug($"Game BPM  {levelData.tickPerQuarterNote} BPM{levelData.BPM} ticksPerTile {ticksPerTile} denominator 2");

        float tilesPerSecond = TilesPerSecond(levelData);
        baseRunSpeed = ConvertTilePerSec2Speed(tilesPerSecond);
        baseLocalRunSpeed = speedModifier * tilesPerSecond * tileRowHeight;
        currentRunSpeed = targetSpeed = GetRunningSpeed(baseRunSpeed, 0, 0);
        speedRatio = speedModifier;
        if (targetSpeed >= speedAfterContinue)
            RampSpeed(speedAfterContinue, targetSpeed, duration: 0);
    }

    // A beat counts as a quarter note, whatever the song's time signature.
    private static float TilesPerSecond(LevelData level) =>
        level.BPM / TimeSpan.SecondsPerMinute * level.tickPerQuarterNote / level.songData.TickPerTile;

    private void RampSpeed(float from, float to, float duration)
    {
        if (duration < RampStep)
        {
            GameLog.Warn(
                "Invalid arguments when trying to increase game speed. Duration: {0}, TimeStep: {1}", duration, RampStep);
            return;
        }

        speedRamp?.Stop();
        speedRamp = StartRoutine(Ramp(from, to, (to - from) / duration * RampStep));
    }

    private IEnumerator<Wait> Ramp(float from, float to, float increment)
    {
        currentRunSpeed = from;
        while (currentRunSpeed < to)
        {
            yield return Wait.Seconds(RampStep);
            if (currentState != GameState.Playing)
                continue;

            currentRunSpeed += increment;
            speedRatio = currentRunSpeed / baseRunSpeed * speedModifier;
        }
    }
}
