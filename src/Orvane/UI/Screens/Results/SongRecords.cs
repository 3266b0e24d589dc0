namespace Orvane.UI;

/// <summary>Keeps a song's best stars and crowns, and the wallet's totals in step with them.</summary>
internal static class SongRecords
{
    /// <param name="won">Stars, or crowns in endless mode.</param>
    /// <returns>Whether that beat the song's best.</returns>
    public static bool Keep(SongData song, int won, bool endlessMode)
    {
        int gain = won - (endlessMode ? song.CrownNum : song.CrownStar);
        if (gain <= 0)
            return false;

        if (endlessMode)
        {
            DiamondsManager.Instance.Crowns += gain;
            song.CrownNum = won;
        }
        else
        {
            DiamondsManager.Instance.Stars += gain;
            song.CrownStar = won;
            if (won == GamePlay.StarCount)
                GameDataManager.PlayThreeStarCount++;
        }

        return true;
    }
}
