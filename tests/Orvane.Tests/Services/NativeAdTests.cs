/*
 * Checks the native advert library, which is asked before the mediation service when it has
 * something to offer. The setup gives it adverts worth 0.5 each, and every test starts with the
 * services running. The library reports through SdkCallback as JSON messages, so the tests either
 * let an advert run its course or hand over messages directly. What it sends is then read back as
 * analytics events and as the requester's answers.
 */
using static Orvane.Tests.Services.ServicesRig;

namespace Orvane.Tests.Services;

public sealed class NativeAdTests : IDisposable
{
    private static readonly GameSetup WithFill = Offering(offers => offers with { Native = new(Fill: true, Revenue: 0.5) });

    private readonly TestGame game = TestGame.WithoutWindows(WithFill).WithServices();
    private readonly Requester requester = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_library_is_asked_first_rewards_once_on_close_and_knows_no_guard()
    {
        requester.Ask();
        game.Run(0.1);
        // A failed interstitial of the mediation service must not resume the game while the
        // library's advert is up.
        Scenes.Find<MediationNetwork>()!.OnLoadFailed(MediationUnitType.Interstitial, "No fill");
        AssertPaused(true);

        game.CloseAdvert();
        // Another message once the advert is closed; the requester must still have a single
        // answer.
        SdkCallback.Instance.OnMsgCallback("""{"type": 4}""");
        game.Run(0.1);
        AssertPaused(false);
        Assert.Equal([true], requester.Answers);

        // Asked again 0.1 seconds after the close, where the mediation service would refuse for
        // three seconds.
        Assert.True(requester.Ask());
        game.CloseAdvert();
        Assert.Equal([true, true], requester.Answers);
        // The mediation path sends this event for a reward request, so its absence shows that the
        // library served both.
        Assert.Empty(game.Events(EventName.ad_reward_click));
    }

    [Fact]
    public void The_next_load_reports_the_last_click_and_revenue_and_the_ladder_stands_still()
    {
        game.LeaveFor(TimeSpan.Zero);
        GlobalFunc.ShowIntersAd(AdType.BackEndGame);
        game.Run(2).Host.Tap(game.Advert!.Picture.Node);
        game.CloseAdvert();

        // Takes the newest load, since the click and the revenue of an advert are reported with
        // the load that follows it.
        var load = game.Events("ad_native_load_success")[^1].Properties;
        Assert.Equal([1, 0.5], new[] { load["lastIsClick"], load["lastAdrevenue"] });
        Assert.Equal(2, (double)game.Events("instant_return_time").Single().Properties["time"], tolerance: 0.2);
        Assert.Equal("BackEndGame", game.Events("ad_native_click").Single().Properties["adposition"]);
        Assert.Single(game.Events("Total_Ads_Revenue_012"));
        // 0.5 is enough to fire a revenue bucket, yet the daily ladder must not move for the
        // library's adverts.
        Assert.Empty(game.Events("AdLTV_OneDay_Top50Percent"));
    }

    [Fact]
    public void Messages_that_are_malformed_or_say_nothing_have_no_effect()
    {
        // Covers no text, broken JSON, the wrong kind of value, a type given as text, types that
        // lack what they need, and a revenue of 1e999, which is beyond the range of a double.
        string?[] messages =
        [
            null, "", "not JSON", "[3]", "{}", """{"type": 3""", """{"type": "3"}""", """{"type": 1}""", """{"type": 2}""",
            """{"type": 6}""", """{"type": 7}""", """{"type": 7, "revenue": 0}""", """{"type": 7, "revenue": 1e999}""",
        ];
        // Clears what the start recorded, so that anything found afterwards was caused by these
        // messages.
        game.Analytics.Clear();
        Array.ForEach(messages, SdkCallback.Instance.OnMsgCallback);

        AssertPaused(false);
        Assert.Empty(game.Analytics);
    }
}
