/*
 * Handles the messages of the native advert library, to which Initialize subscribes these methods.
 * An advert normally passes through load, show, perhaps click and revenue, then hide, with the
 * shared Bridge carrying the requester, type and click state between them. Click and revenue are
 * also stored in preferences, so that the next load event can report how the previous advert did.
 */
namespace Orvane.Services;

public static partial class NativeAdManager
{
    private const string ShowCountKey = "Native_Total_Count";
    private const string LastClickKey = "Native_Last_Click";

    private static readonly StoredAmount LastRevenue = new("Last_Ads_Revenue");

    /// <summary>
    /// The type comes from the latest request. ShowInterstitial takes none, so SetAdType must come
    /// before it, or the previous type is reported.
    /// </summary>
    private static string Position => State.adType.ToString();

    private static void OnLoad(NativeMessage message)
    {
        var offer = message.Payment;
        // An offer without positive revenue is not tracked.
        if (offer.Revenue <= 0)
            return;

        AnalyDataHelper.Track("ad_native_load_success", new()
        {
            ["unitID"] = offer.UnitId,
            ["adrevenue"] = offer.Revenue,
            ["adnetwork"] = offer.Network,
            ["lastIsClick"] = Prefs.GetInt(LastClickKey),
            ["lastAdrevenue"] = LastRevenue.Read(),
        });
    }

    private static void OnShow(NativeMessage message)
    {
        Prefs.SetInt(ShowCountKey, Prefs.GetInt(ShowCountKey) + 1);
        (State.CurrentAdClickState, State.IsShowing) = (0, true);
        AddsManager.Instance?.ToggleGameActivities(false);
        AnalyDataHelper.Track("ad_native_show", new() { ["adtype"] = message.InstType, ["adposition"] = Position });
    }

    private static void OnRevenuePaid(NativeMessage message)
    {
        var payment = message.Payment;
        if (payment.Revenue <= 0)
            return;

        TrackWithOrigin("ad_impression", message, new() { ["adtype"] = message.InstType, ["adrevenue"] = payment.Revenue });
        // Read back by OnLoad as lastAdrevenue. Payments of zero or less returned above, so they
        // never overwrite it.
        LastRevenue.Write(payment.Revenue);
        RevenueHelper.ReportNativeRevenue(payment);
    }

    private static void OnClick(NativeMessage message)
    {
        State.CurrentAdClickState = 1;
        // Stored at once, without waiting for OnHide to write the same state.
        Prefs.SetInt(LastClickKey, 1);
        TrackWithOrigin("ad_native_click", message, new() { ["adtype"] = message.InstType });
        // The time runs from CurrentDataTime to the handling of this message: 12.5 if the app went
        // to the background 12.5 seconds earlier.
        TrackWithOrigin("instant_return_time", message, new() { ["time"] = (Time.Now - CurrentDataTime).TotalSeconds });
    }

    private static void OnHide(NativeMessage message)
    {
        // The requester is forgotten here, so that a repeated message cannot reward it again.
        var (requester, type) = (State.source, State.adType);
        (State.source, State.IsShowing) = (null, false);

        AddsManager.pauseOnOther = false;
        // Writes 0 after an advert that was not clicked, which clears the 1 left by an earlier
        // one.
        Prefs.SetInt(LastClickKey, State.CurrentAdClickState);
        AddsManager.Instance?.ResumeUnlessAdShowing();
        AnalyDataHelper.Track("ad_native_hide", new() { ["adtype"] = message.InstType });
        // Uses the local copies, because State.source is null by now and a new request may change
        // State.adType before the posted call runs. Without a requester nothing is rewarded.
        App.Current.Dispatcher.Post(() => requester?.OnAdRewarded(true, type));
    }

    /// <summary>
    /// Adds its three entries to the caller's own dictionary and replaces any with the same keys.
    /// </summary>
    private static void TrackWithOrigin(string eventName, NativeMessage message, Dictionary<string, object> properties)
    {
        properties["adposition"] = Position;
        properties["adnetwork"] = message.Payment.Network;
        properties["unitid"] = message.Payment.UnitId;
        AnalyDataHelper.Track(eventName, properties);
    }
}
