namespace Orvane.Services;

// The ladder says when a day's revenue puts the player among the top 50, 40, 30, 20 and 10 percent of their country.
public sealed partial class RevenueHelper
{
    private const int LowestRung = 4;
    private const int PercentPerRung = 10;
    private const string RungKey = "UpRevenueIndex";
    private const string DayKey = "lastRevDate";

    private static readonly DateTime LongAgo = new(2000, 1, 1);

    private double _totalRevenue;

    /// <summary>Today's revenue since the app was started. The next rung outlives a restart, but this does not.</summary>
    public double TotalRevenue
    {
        get
        {
            CheckDay();
            return _totalRevenue;
        }

        set => _totalRevenue = value;
    }

    private static DateTime ReadLastDay()
    {
        if (DateTime.TryParse(Prefs.GetString(DayKey), Const.cultureInfo, out var day))
            return day;

        Prefs.Delete(DayKey);
        return LongAgo;
    }

    private void CheckDay()
    {
        if (Time.Now.Date <= ReadLastDay().Date)
            return;

        _totalRevenue = 0;
        Prefs.SetInt(RungKey, LowestRung);
        Prefs.SetString(DayKey, Time.Now.ToString(Const.cultureInfo));
    }

    /// <summary>Climbs one rung at most.</summary>
    private void ClimbLadder(double revenue)
    {
        if (_revenueDic.GetValueOrDefault(Device.Country) is not { Length: > LowestRung } thresholds)
            return;

        TotalRevenue += revenue;
        var rung = Prefs.GetInt(RungKey, LowestRung);
        if (rung is < 0 or > LowestRung || _totalRevenue <= thresholds[rung])
            return;

        FireMilestone($"AdLTV_OneDay_Top{(rung + 1) * PercentPerRung}Percent", _totalRevenue);
        Prefs.SetInt(RungKey, rung - 1);
    }
}
