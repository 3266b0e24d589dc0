/*
 * Turns the run's counters into a ResultData, pays its coins, keeps its best score and stars, and
 * builds the rows of the results list. OnOpen calls Settle first, because ReportResult and RowsFor
 * both need the ResultData it returns. Settle writes to the wallet and the song, so calling it
 * twice would pay the same run twice.
 */
namespace Orvane.UI;

// What a run pays and what is kept of it.
public sealed partial class SettlementWnd
{
    private const int ScorePerCoin = 100;
    private const int CoinsPerStar = 10;

    private static List<object> RowsFor(ResultData result) =>
    [
        result,
        AchievementData.OfPlayer(),
        .. SongDataManager.Instance.GetMostPopularList(includeUnlocked: false).Select(SongDataLow.ForAdvert),
    ];

    private ResultData Settle()
    {
        int score = Counter.GetQuantity(Counter.KeyScore);
        int stars = Counter.GetQuantity(Counter.KeyStar);
        // Bonus 5, score 2,350 and 3 stars give 5 + 23 + 30 = 58 coins, as the division drops the
        // remainder. isNewBest must be taken before the song's old best is overwritten below, and
        // an equal score does not count.
        var result = new ResultData
        {
            songName = song.Name,
            beatScore = score,
            crownNum = stars,
            coinNum = Counter.GetQuantity(Counter.KeyBonus) + score / ScorePerCoin + CoinsPerStar * stars,
            isNewBest = song.ScoreNum < score,
            endlessMode = GamePlay.Instance is { endlessMode: true },
            isTry = LevelManager.Instance.isTryPlaySong,
        };

        DiamondsManager.Instance.AddCoin(result.coinNum);
        AnalyDataHelper.Track(EventName.gain_coin, new() { ["way"] = "overReward", ["value"] = result.coinNum });
        if (result.isNewBest)
            song.ScoreNum = score;

        // The stars of a try play count only once the song is unlocked from the result panel.
        if (!result.isTry)
            SongRecords.Keep(song, stars, result.endlessMode);
        return result;
    }

    private void ReportResult(ResultData result)
    {
        bool isEndless = song.EndlessMode == 1;
        // The floor of 1 keeps the percentage finite when the note counter is zero. It is rounded
        // up when sent, so 1 of 3 becomes 34.
        double percent = 100.0 * Counter.GetQuantity(Counter.KeyProgress) / Math.Max(Counter.GetQuantity(Counter.KeyNoteAll), 1);
        AnalyDataHelper.Track(isGuide && !isEndless ? EventName.nu_enter_overpage : EventName.enter_overpage, new()
        {
            ["songname"] = song.SongId,
            ["percent"] = (int)Math.Ceiling(percent),
            ["star"] = result.crownNum,
            ["isEndless"] = isEndless,
            ["playcount"] = GameDataManager.UserTotalGamesPlayed,
        });
    }
}
