/*
 * Runs the game against its built-in adverts and checks when they appear, what they pay and how
 * they hold up the game. ServicesRig supplies the advert manager, the pause check and the setups
 * that change what is offered, and Requester records the answers to reward requests. Two timings
 * shape the steps: a request within three seconds of another advert is refused, and a return after
 * a minute away can open AdBreakWnd ahead of an app-open advert. The tests of that break vary the
 * moment of leaving: with an advert up, before a run, during a run or before the home scene
 * exists.
 */
using Orvane.Templates;
using static Orvane.Tests.Services.ServicesRig;

namespace Orvane.Tests.Services;

public sealed class HouseAdTests
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Gives app-open adverts something to show. With the shipped settings none appears, as a later
    /// test checks.
    /// </summary>
    private static readonly GameSetup WithAppOpen = Offering(offers => offers with { AppOpen = new(Fill: true) });

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the answers start empty.
    /// </summary>
    private readonly Requester requester = new();

    [Fact]
    public void A_watched_advert_rewards_and_an_abandoned_one_does_not()
    {
        using var game = TestGame.WithoutWindows().WithServices();
        requester.Ask();
        AssertPaused(true);
        game.WatchAdvert();
        AssertPaused(false);

        requester.Ask();
        game.Run(2.5).AbandonAdvert();
        AssertPaused(false);
        Assert.Equal([true, false], requester.Answers);
        // One reward event for two adverts: the abandoned one is counted as shown but pays
        // nothing.
        Assert.Equal("Hearts", game.Events(EventName.ad_reward_given).Single().Properties["type"]);
        Assert.Equal(2, GameDataManager.UserAdvShowCount);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(GameSettings.Current.Mediation.SdkKey));
    }

    [Fact]
    public void A_request_within_three_seconds_of_another_is_dropped_and_says_so()
    {
        using var game = TestGame.WithoutWindows().WithServices();
        GlobalFunc.ShowIntersAd(AdType.InterRevive);
        game.CloseAdvert().Run(2.5);
        // 2.5 seconds after the close is still too soon. The refusal is told by the return value
        // alone, and the requester gets no answer.
        Assert.False(requester.Ask());

        game.Run(0.6);
        // By now 3.1 seconds have passed and still no advert is up, so the refused request was
        // dropped and not merely put off.
        Assert.Null(game.Advert);
        Assert.Empty(requester.Answers);
        Assert.True(requester.Ask());
    }

    [Fact]
    public void An_advert_keeps_taps_and_keys_from_the_game_and_closes_on_Escape_while_touches_are_blocked()
    {
        using var game = TestGame.WithoutWindows().WithServices();
        // Turns any key into a finger on the screen, as the game does for its lanes, so that a key
        // press could reach the game as a touch.
        Input.KeyFingers = _ => new Vector2(100, 400);
        GlobalFunc.SetTouchEventEnable(false);
        GlobalFunc.ShowIntersAd(AdType.InterRevive);

        // Space would press the advert's own button, and leave the tap to land on what lay beneath.
        game.Host.App.Input.KeyDown(Key.D);
        game.Host.App.Input.PointerDown(1, new Vector2(1000, 100));
        game.Host.Step();
        // Both the key's finger and the pointer are registered, but neither is passed on to the
        // game while the advert is up.
        Assert.Equal((2, 0), (Input.AllTouches.Length, Input.Touches.Length));

        // Without this Escape would count as a finger too.
        Input.KeyFingers = null;
        game.Host.Press(Key.Escape);
        Assert.Null(game.Advert);
        AssertPaused(false);
    }

    [Fact]
    public void The_banner_keeps_to_its_band_and_obeys_the_gate()
    {
        using var game = TestGame.WithoutWindows().WithServices(seconds: 0.2);
        Manager.ShowBanner();
        game.Run(2);
        // The lower bound of 1 makes sure that part of the banner is visible, and the upper one
        // that it stays within its band.
        Assert.InRange(game.Banner!.ScreenRect.Max.Y, 1, Metrics.BannerHeight);

        Manager.HideBanner();
        // With the gate shut, a request to show must leave neither a banner nor the flag that one
        // is wanted.
        Manager.allowBanner = false;
        Manager.ShowBanner();
        Assert.Null(game.Banner);
        Assert.False(Manager.showBanner);
    }

    [Fact]
    public void A_low_end_device_loads_and_shows_no_interstitial()
    {
        using var game = TestGame.WithoutWindows(new() { Device = new() { Model = "M2006C3LG", MemoryMegabytes = 1000 } }).WithServices();
        GlobalFunc.ShowIntersAd(AdType.InterGameover);
        game.Run(1);

        Assert.Null(game.Advert);
        // The wish to show an advert is still reported, while no request for one follows.
        Assert.Single(game.Events(EventName.ad_inter_shouldshow));
        Assert.Empty(game.Events(EventName.ad_inter_request));
    }

    [Fact]
    public void A_return_leads_through_the_break_to_an_app_open_advert_unless_an_advert_was_up()
    {
        using var game = TestGame.WithoutWindows(WithAppOpen).WithServices();
        requester.Ask();
        // Leaves twice during one advert, so a first return must not use up the exemption for the
        // second.
        game.LeaveFor(Minute).LeaveFor(Minute).WatchAdvert();
        Assert.False(AdBreakWnd.Exist);

        requester.Ask();
        game.WatchAdvert().LeaveFor(Minute).Run(2.8);
        // After 2.8 seconds the break is still announcing the advert. CloseAdvert then waits for
        // the advert itself, and the break goes with it.
        Assert.True(AdBreakWnd.Exist);
        Assert.Null(game.Advert);

        game.CloseAdvert();
        Assert.False(AdBreakWnd.Exist);
    }

    [Fact]
    public void A_return_in_the_middle_of_a_run_leads_to_no_break()
    {
        using var game = TestGame.Launched(WithAppOpen).RunUntil(() => GamePlay.Instance is { IsWaitingForStart: true }).Run(8);
        game.LeaveFor(Minute);
        Assert.True(AdBreakWnd.Exist);

        game.CloseAdvert().Run(2).Host.Press(Key.Space);
        Assert.True(GamePlay.Instance!.IsPlaying);
        // An app-open advert is ready, so the missing break below is due to the run in progress
        // and not to a lack of adverts.
        Assert.True(Manager.mainAdn.hasOpenAd());
        game.LeaveFor(Minute);
        Assert.False(AdBreakWnd.Exist);
    }

    [Fact]
    public void A_return_before_the_home_scene_is_loaded_leads_to_no_break()
    {
        // Stops as soon as an advert is ready, which happens before the home scene and its UIRoot
        // exist.
        using var game = TestGame.Launched(WithAppOpen).RunUntil(() => Manager.mainAdn?.hasOpenAd() == true);
        Assert.False(UIRoot.Exists);

        game.LeaveFor(Minute);
        Assert.False(AdBreakWnd.Exist);
    }

    [Fact]
    public void With_the_shipped_settings_no_advert_greets_a_start_or_a_return()
    {
        using var game = TestGame.WithoutWindows();
        // Set before the services start, since they look at it when they begin.
        AddsManager.canShowOpenAdOnStart = true;
        game.WithServices().LeaveFor(Minute).Run(1);

        Assert.False(AdBreakWnd.Exist);
        Assert.Null(game.Advert);
    }

    [Fact]
    public void Only_one_app_open_advert_is_shown_at_the_start()
    {
        using var game = TestGame.WithoutWindows(WithAppOpen);
        AddsManager.canShowOpenAdOnStart = true;
        // CloseAdvert takes away the one advert of the start; three more seconds must bring no
        // second.
        game.WithServices().CloseAdvert().Run(3);

        Assert.Null(game.Advert);
    }

    [Fact]
    public void A_paying_advert_is_reported_to_every_service()
    {
        var paying = Offering(offers => offers with { Interstitial = new(Fill: true, Revenue: 0.002) });
        using var game = TestGame.WithoutWindows(paying).WithServices();
        GlobalFunc.ShowIntersAd(AdType.InterGameover);
        game.CloseAdvert();

        Assert.Equal(["event", "product"], game.Events("ad_impression").Select(entry => entry.Service));
        Assert.Equal(0.002, game.Events("ad_impression_interstitial").Single().Properties["value"]);
        // This event carries the amount as a float, unlike the double above, and the comparison of
        // boxed values tells the two apart.
        Assert.Equal(0.002f, game.Events("AdImpression").Single().Properties["valueToSum"]);
        Assert.Equal(MediationUnitType.Interstitial.Id, game.Events("ad_revenue").Single().Properties["unit"]);
    }
}
