/*
 * When a song outside endless mode has no tiles left to place, GenerateNextTile calls
 * StartBonusRows, which starts the routine that stacks the rows. LayBoard stops that routine and
 * zeroes bonusTileNum, so a fresh board can start it again. ProcessBonusTile credits a diamond to
 * the coins, the run's tally and the HUD.
 */
namespace Orvane.Game;

// The rows of diamonds that follow a song's last tile.
public sealed partial class GamePlay
{
    public const int BonusRowCount = 10;
    public const int DiamondsPerRow = TILE_COLUMN - 1;

    private const float BonusRowSpacing = 300;
    private const int BonusTileIndex = 9999;

    /// <summary>1 once the bonus rows have been started.</summary>
    public int bonusTileNum;

    private Routine? bonusRows;

    /// <summary>Lays the rows above a point of the field, one a frame.</summary>
    public IEnumerator<Wait> GenerateBonusTile(Vector3 spawnPos)
    {
        for (int row = 0; row < BonusRowCount; row++)
        {
            // Measured anew for each row, as the board can scroll between frames; the spawn point
            // counts only while no bonus line exists.
            spawnPos.Y = (Board.GetLastBonusLineBonus()?.GetPosition() ?? spawnPos.Y) + BonusRowSpacing;
            int gap = Rng.Range(0, 100) % DiamondsPerRow;
            for (int column = 0; column < TILE_COLUMN; column++)
            {
                if (column != gap)
                    Board.CreateBonusTile(spawnPos, BonusTileIndex, column, tileRowHeight, BonusType.Diamond);
            }

            yield return Wait.EndOfFrame;
        }
    }

    public void ProcessBonusTile(NoteBonus tile)
    {
        if (tile.bonusType != BonusType.Diamond)
            return;

        if (tile.center == null)
        {
            GameLog.Error("Tile Center Is Null");
            return;
        }

        DiamondsManager.Instance.Coins++;
        Counter.Count(Counter.KeyBonus, 1);
        Hud?.AddCoin(ScreenPointOf(tile), Counter.GetQuantity(Counter.KeyBonus), 1);
    }

    private void StartBonusRows()
    {
        // Every later call past the song's end lands here too, so the count keeps the rows from
        // being laid twice.
        if (endlessMode || bonusTileNum > 0)
            return;

        bonusTileNum++;
        // With no bonus line yet, the first row lies 2000 + 300 field units above the last tile's
        // top.
        bonusRows = StartRoutine(GenerateBonusTile(ToField(last.TrackY + last.Height + RestDistance)));
    }
}
