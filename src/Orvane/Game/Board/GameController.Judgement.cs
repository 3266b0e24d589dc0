/*
 * Scores an accepted press: OnPressNote gets the precision from TileHitPerfectProcess, which also
 * displays it, then passes the tile to gameplay for score and progress and broadcasts the
 * precision.
 */
namespace Orvane.Game;

// A press is judged by how many rows the tile's centre is from the hit line. No judgement refuses it.
public sealed partial class GameController
{
    private const float PerfectRows = 0.3f;
    private const float GreatRows = 0.6f;

    /// <summary>Judges and scores a press that a tile has accepted.</summary>
    public HitPrecision OnPressNote(NoteBase? tile)
    {
        if (tile == null)
            return HitPrecision.NONE;

        Counter.Count(Counter.KeyProgress, 1);
        var precision = TileHitPerfectProcess(tile);
        if (precision == HitPrecision.COOL)
            GamePlay.Hud?.ShowMissText("");
        if (precision == HitPrecision.PERFECT)
            Counter.Count(Counter.KeyPerfect, 1);

        gameplay.IncreaseAndShowScore(tile.data.score);
        gameplay.TileFinished();
        gameplay.TrackStarProcess(tile);
        gameplay.ProcessColorChange(tile);
        GlobalFunc.SendMessage(GameMessageType.GAME_TOUCH, precision);
        return precision;
    }

    public HitPrecision TileHitPerfectProcess(NoteBase tile)
    {
        // Early and late presses count alike. A centre 0.45 rows off is GREAT, and exactly 0.6 is
        // already COOL; auto-play counts as 0 rows off, so PERFECT.
        float rows = IsAutoPlay ? 0 : MathF.Abs(HeightAboveHitLine(tile)) / tile.GetDistanceAcceptPass();
        var precision = rows switch
        {
            < PerfectRows => HitPrecision.PERFECT,
            < GreatRows => HitPrecision.GREAT,
            _ => HitPrecision.COOL,
        };

        ShowTouchEffect(precision, tile);
        GamePlay.Hud?.ShowStatus((int)precision);
        return precision;
    }

    public void ShowTouchEffect(HitPrecision precision, NoteBase tile) => touchLineEffect?.ShowEffect(precision, tile);

    /// <summary>
    /// Positive while the centre is still above the line. TapContinue needs the sign to resume the
    /// song that much before the tile's time.
    /// </summary>
    private float HeightAboveHitLine(NoteBase tile) => tile.GetCenter().Y - GetPerfectLocation().Y;
}
