/*
 * Checks the tab bar and the currency displays of the home screen. Taps go through the test game,
 * and the results are read from the windows, labels and recorded events. The wallet is changed
 * through DiamondsManager, which the bar and the dot on the town tab follow.
 */
namespace Orvane.Tests.Home;

public class BarTests
{
    [Fact]
    public void A_tab_shows_its_page_in_place_of_the_last_and_does_nothing_when_tapped_again()
    {
        using var game = TestGame.AtHome().TapTab("SearchToggle").TapTab("SearchToggle");
        // The second tap must not log another event or hide the page it is already on.
        Assert.Equal((false, true), (HomeNewWnd.Instance.Visible, SearchNewWnd.Instance.Visible));
        Assert.Single(game.Events(Event_Type.click_tab_search));

        game.TapTab("LevelToggle");
        Assert.Equal((true, false), (HomeNewWnd.Instance.Visible, SearchNewWnd.Instance.Visible));
        Assert.Equal("main", AppAnalyticsHelper.pageId);
    }

    [Fact]
    public void The_town_tab_bears_a_dot_until_its_newest_room_has_been_seen()
    {
        using var game = TestGame.AtHome();
        bool HasDot() => UIRoot.Instance.MainMenu!.Control("ShopToggle")!.Child("RedPoint").ActiveSelf;
        Assert.True(HasDot());
        // The restart shows that the visit was saved; the stars set next open a newer room, which
        // brings the dot back.
        game.TapTab("ShopToggle").Restart();
        Assert.False(HasDot());

        DiamondsManager.Instance.Stars = 1000;
        GameManager.Instance.EnterHomeWnd();
        Assert.True(HasDot());
    }

    [Fact]
    public void The_currency_bar_follows_the_wallet_and_announces_changes_but_not_a_first_sum()
    {
        using var game = TestGame.AtHome();
        var bar = UIRoot.Instance.ResourceBar!;
        var announced = new List<int>();
        UIRoot.Instance.AddMessageListener(message => announced.Add(((UIResourceItem)message.Data!).CurValue));

        DiamondsManager.Instance.Coins = 100;
        DiamondsManager.Instance.Coins = 123_456_789;
        DiamondsManager.Instance.Stars = 7;

        // The first sums, 100 coins and 7 stars, fill the display without a message; the change
        // from 100 onwards is announced.
        Assert.Equal([123_456_789], announced);
        Assert.Equal(["7", "0", "123,456,789"], bar.SelfObject!.GetAllInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Large sums are cut, not rounded: 1,239,999 is 123.9999 ten-thousands and shows as 123.9. Two
    /// billion is 20 hundred-millions, and a million is still written out.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, "1,000,000")]
    [InlineData(1_239_999, "123.9万")]
    [InlineData(2_000_000_000, "20亿")]
    public void A_lone_currency_field_shortens_large_sums(int sum, string expected)
    {
        using var game = TestGame.Bare();
        var label = new Label();
        new Node("Field")
            .With(label, new UIResourceItem2 { value = label, btnAdd = new Node("btnAdd"), getter = () => sum })
            .Spawn();
        game.Host.Step();
        Assert.Equal(expected, label.Text);
    }
}
