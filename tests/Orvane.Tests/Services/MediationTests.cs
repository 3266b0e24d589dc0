/*
 * Puts a scripted mediation service in place of the real one and checks how the game copes with
 * its news, in whatever order it comes. The tests fill service.Ready with the formats that can be
 * shown, send callbacks through service.Game, and read service.Loads and service.Shows for what
 * the game asked of it. Time passes only when a test runs the game or moves its clock, so waits
 * and retries can be measured exactly. Tell turns a News value into the matching callback for the
 * rewarded unit, or into an event outside it.
 */
using static Orvane.Services.MediationUnitType;
using static Orvane.Tests.Services.ServicesRig;

namespace Orvane.Tests.Services;

public sealed class MediationTests : IDisposable
{
    private readonly ScriptedMediation service = new();
    private readonly TestGame game;

    /// <summary>
    /// The scripted service has to be provided before WithServices, which starts the services that
    /// use it.
    /// </summary>
    public MediationTests() => game = TestGame.WithoutWindows().Providing<IMediation>(service).WithServices();

    private enum News { Loaded, Displayed, RewardedLoadFailed, InterstitialLoadFailed, WindowRegained, Reward, Hidden, DisplayFailed }

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_any_order_of_news_the_requester_hears_once_and_the_game_is_paused_only_until_the_advert_ends()
    {
        service.Ready.Add(AdFormat.Rewarded);
        var all = Enum.GetValues<News>();
        // Tries the 8 x 8 x 8 = 512 orders of three pieces of news, repeats included. A closing
        // Hidden makes sure that each advert ends.
        foreach (var order in from a in all from b in all from c in all select new[] { a, b, c, News.Hidden })
        {
            // Moves the clock past the three seconds in which a new request would be refused.
            game.Platform.Now += TimeSpan.FromSeconds(4);
            var requester = new Requester();
            Assert.True(requester.Ask());

            var hasEnded = false;
            foreach (var news in order)
            {
                Tell(news);
                // Once the advert has ended it stays so: late news such as Displayed must not
                // pause the game again.
                hasEnded |= news is News.Hidden or News.DisplayFailed;
                AssertPaused(!hasEnded);
            }

            // The first of these three settles the answer. For Displayed, Hidden, Reward, Hidden
            // that is the first Hidden, so the requester hears false and the late reward changes
            // nothing.
            var decisive = order.First(news => news is News.Reward or News.Hidden or News.DisplayFailed);
            Assert.Equal([decisive == News.Reward], requester.Answers);
        }
    }

    [Theory]
    [InlineData(9.9, false)]
    [InlineData(10.1, true)]
    public void A_close_after_ten_seconds_counts_as_watched(double seconds, bool rewarded)
    {
        service.Ready.Add(AdFormat.Rewarded);
        var requester = new Requester();
        requester.Ask();
        // No reward callback is sent, so the time on screen alone decides: 9.9 seconds count as
        // abandoned and 10.1 as watched.
        game.Run(seconds);
        Tell(News.Hidden);

        Assert.Equal([rewarded], requester.Answers);
        Assert.Equal(rewarded, game.Events(EventName.ad_reward_close).Single().Properties["isFinish"]);
    }

    [Fact]
    public void A_request_waits_three_seconds_for_a_video_and_then_gives_up()
    {
        // Nothing is in Ready, so the request opens the waiting window instead of an advert.
        var requester = new Requester();
        requester.Ask();
        game.Run(2.9);
        Assert.True(AdWaitingWnd.Exist);
        Assert.Empty(requester.Answers);

        game.Run(0.5);
        // Stray news after the wait of 3.4 seconds has given up; the requester must not get a
        // second answer.
        Tell(News.Hidden);
        Assert.False(AdWaitingWnd.Exist);
        Assert.Equal([false], requester.Answers);
        Assert.Single(game.Events(EventName.ad_reward_click));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.Contains("No video at the moment"));
    }

    [Fact]
    public void A_video_that_arrives_during_the_wait_is_shown_at_once()
    {
        new Requester().Ask();
        game.Run(1);
        service.Ready.Add(AdFormat.Rewarded);
        // A single step is enough, so the wait checks for a video on each step and does not sit
        // out its three seconds.
        game.Host.Step();

        Assert.False(AdWaitingWnd.Exist);
        Assert.Equal([AdFormat.Rewarded], service.Shows);
        Assert.Single(game.Events(EventName.ad_reward_click));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds(AdFormat format)
    {
        var unit = new[] { Rewarded, Interstitial, OpenAd }.Single(unit => unit.Format == format);
        // The wait doubles from 2 seconds with each failure and stops growing at 64, so the sixth
        // and seventh failures wait equally long.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));

        // A success clears the count of failures, and the next one waits 2 seconds again.
        service.Game.OnLoaded(unit);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var failed = Time.GameTime;
            // Forgets earlier loads, so that the condition below sees only the retry of this
            // failure.
            service.Loads.Clear();
            service.Game.OnLoadFailed(unit, "No fill");
            // The limit lies just above the longest wait of 64 seconds. The rounding below takes
            // out the length of a step.
            game.RunUntil(() => service.Loads.Contains(format), limit: 70);
            return (int)Math.Round(Time.GameTime - failed);
        }
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_resumes_the_game_and_is_replaced()
    {
        service.Ready.Add(AdFormat.Interstitial);
        // Drops the loads made at the start, so that the one left at the end is the replacement.
        service.Loads.Clear();
        GlobalFunc.ShowIntersAd(AdType.InterGameover);
        AssertPaused(true);

        service.Game.OnDisplayFailed(Interstitial, "Broken");
        game.Run(0.1);
        AssertPaused(false);
        Assert.Equal([AdFormat.Interstitial], service.Loads);
    }

    [Fact]
    public void App_open_revenue_is_an_impression_but_is_not_reported_as_revenue()
    {
        service.Game.OnRevenuePaid(OpenAd, new AdPayment(0.5, "net", OpenAd.Id, "APPOPEN", ""));
        game.Run(0.1);

        // The advert type is spelled "opanad" in what is sent, and a reader of the data has to
        // match that.
        Assert.Equal("opanad", game.Events("ad_impression").Single().Properties["adtype"]);
        Assert.Empty(game.Events("ad_revenue"));
    }

    /// <summary>
    /// WindowRegained is a short absence from the game rather than a callback, and
    /// InterstitialLoadFailed concerns another unit; neither may disturb the rewarded advert on
    /// screen.
    /// </summary>
    private void Tell(News news)
    {
        switch (news)
        {
            case News.Loaded: service.Game.OnLoaded(Rewarded); break;
            case News.Displayed: service.Game.OnDisplayed(Rewarded); break;
            case News.RewardedLoadFailed: service.Game.OnLoadFailed(Rewarded, "No fill"); break;
            case News.InterstitialLoadFailed: service.Game.OnLoadFailed(Interstitial, "No fill"); break;
            case News.WindowRegained: game.LeaveFor(TimeSpan.FromSeconds(1)); break;
            case News.Reward: service.Game.OnRewardReceived(Rewarded); break;
            case News.Hidden: service.Game.OnHidden(Rewarded); break;
            case News.DisplayFailed: service.Game.OnDisplayFailed(Rewarded, "Broken"); break;
        }
    }
}
