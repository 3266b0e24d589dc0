/*
 * Reports advert payments to analytics and attribution, and keeps running totals that fire
 * milestone events. ReportRevenue and ReportNativeRevenue do both, but only while the component
 * exists in a scene, and only the former goes on to ClimbLadder. ReportOpenAdRevenue sends a
 * single event and touches no total. The first-day total, its step and the buckets live in the
 * preferences store, so they carry on after a restart.
 */
using System.Collections.Immutable;

namespace Orvane.Services;

/// <summary>Turns what each advert paid into impression, milestone and attribution events. Amounts are US dollars.</summary>
public sealed partial class RevenueHelper : Component
{
    private const string Currency = "USD";
    private const string FirstDayStepKey = "fb_value_index";

    private static readonly StoredAmount FirstDayTotal = new("Total_Ads_Day_Revenue");

    /// <summary>
    /// The stored step is an index into these amounts and into the settings' FirstDayTokens alike,
    /// so both lists must keep the same order. The amounts must rise, because CountFirstDay
    /// compares the total with just one of them.
    /// </summary>
    private static readonly ImmutableArray<double> _firstDaySteps =
        [0.01, 0.02, 0.03, 0.04, 0.05, 0.1, 0.15, 0.2, 0.25, 0.3, 0.35, 0.4, 0.45, 0.5];

    /// <summary>
    /// A bucket saves its total under its Key, or under its event name when it has none. Renaming
    /// whichever is used abandons the total already saved.
    /// </summary>
    private static readonly ImmutableArray<Bucket> Buckets =
    [
        new("Total_Ads_Revenue_001", 0.01f, Key: "Total_Ads_Revenue"),
        new("Total_Ads_Revenue_002", 0.02f),
        new("Total_Ads_Revenue_003", 0.03f),
        new("Total_Ads_Revenue_004", 0.04f),
        new("Total_Ads_Revenue_005", 0.05f),
        new("Total_Ads_Revenue_007", 0.07f),
        new("Total_Ads_Revenue_01", 0.10f),
        new("Total_Ads_Revenue_012", 0.12f),
    ];

    public static RevenueHelper? Instance => Scenes.Single<RevenueHelper>();

    /// <summary>Reports a payment of the mediation service.</summary>
    public static void ReportRevenue(AdPayment payment)
    {
        if (Instance is not { } helper)
            return;

        var impression = Impression(payment);
        AppAnalyticsHelper.FireEvent("ad_impression_" + payment.Format.ToLowerInvariant(), impression);
        AppAnalyticsHelper.FireEvent("ad_impression_value", impression);
        AppAnalyticsHelper.FireEvent("ad_impression", impression);
        CountMilestones(payment.Revenue);
        helper.ClimbLadder(payment.Revenue);
        Attribute(payment);
    }

    /// <summary>Reports a payment of the native library, which never moves the top-percent ladder.</summary>
    public static void ReportNativeRevenue(AdPayment payment)
    {
        if (Instance == null)
            return;

        AppAnalyticsHelper.FireEvent("ad_impression", Impression(payment));
        CountMilestones(payment.Revenue);
        Attribute(payment);
    }

    /// <summary>
    /// Sends no milestone, ladder or attribution report. The caller names the currency, and the
    /// platform label fills both the network and the unit.
    /// </summary>
    public static void ReportOpenAdRevenue(double revenue, string currencyCode)
    {
        var platform = GameSettings.Current.Mediation.PlatformLabel;
        var payment = new AdPayment(revenue, Network: platform, UnitId: platform, Format: "openad", Placement: "");
        AppAnalyticsHelper.FireEvent("ad_impression_openad", Impression(payment, currencyCode));
    }

    private static Dictionary<string, object> Impression(AdPayment payment, string currency = Currency) => new()
    {
        ["ad_platform"] = GameSettings.Current.Mediation.PlatformLabel,
        ["ad_source"] = payment.Network,
        ["ad_unit_name"] = payment.UnitId,
        ["ad_format"] = payment.Format,
        ["value"] = payment.Revenue,
        ["currency"] = currency,
    };

    private static void Attribute(AdPayment payment) =>
        Sdk.Attribution.TrackAdRevenue(GameSettings.Current.Attribution.AdRevenueSource, payment, Currency);

    private static void FireMilestone(string eventName, double total) =>
        AppAnalyticsHelper.FireEvent(eventName, new() { ["currency"] = Currency, ["value"] = total });

    /// <summary>
    /// The whole payment goes into each total. With empty buckets, a payment of 0.035 fires those
    /// of 0.01, 0.02 and 0.03, and the other five keep 0.035.
    /// </summary>
    private static void CountMilestones(double revenue)
    {
        CountFirstDay(revenue);
        foreach (var bucket in Buckets)
            bucket.Pour(revenue);
    }

    /// <summary>Takes one step at most, however many the total has passed.</summary>
    private static void CountFirstDay(double revenue)
    {
        // The total and the social event come before the check below, so both go on after the
        // first 24 hours and after the last step. With step 0 and a total of 0.035, this payment
        // takes the 0.01 step and stores 1; the 0.02 step waits for the next payment.
        var total = FirstDayTotal.Read() + revenue;
        FirstDayTotal.Write(total);
        Sdk.Social.LogAppEvent("AdImpression", (float)revenue, new Dictionary<string, object> { ["fb_currency"] = Currency });

        var step = Prefs.GetInt(FirstDayStepKey);
        if (GameDataManager.HasPass24Hours || step < 0 || step >= _firstDaySteps.Length || total < _firstDaySteps[step])
            return;

        // A step without a token is still used up.
        if (GameSettings.Current.Attribution.FirstDayTokens.ElementAtOrDefault(step) is { } token)
            AppAnalyticsHelper.AttributionEvent(token);
        GameLog.Debug("[Revenue] First-day total {0} step {1}", total, step);
        Prefs.SetInt(FirstDayStepKey, step + 1);
    }

    /// <summary>A running total that is reported, and starts again, whenever it reaches its threshold.</summary>
    private sealed record Bucket(string EventName, float Threshold, string? Key = null)
    {
        private readonly StoredAmount stored = new(Key ?? EventName, EventName);

        public void Pour(double revenue)
        {
            // With a threshold of 0.02, payments of 0.015 and 0.012 first store 0.015, then report
            // 0.027 and store 0. The excess is part of the reported value and is not carried over.
            var total = stored.Read() + revenue;
            if (total >= Threshold)
            {
                FireMilestone(EventName, total);
                total = 0;
            }

            stored.Write(total);
        }
    }
}
