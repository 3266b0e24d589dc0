namespace Orvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Starts the waiting song and settles it at once, as if the run had come to these tallies.</summary>
    public TestGame SettleWith(int score = 0, int stars = 0, int bonus = 0)
    {
        TapOfferedTile();
        Counter.SetCount(Counter.KeyScore, score);
        Counter.SetCount(Counter.KeyStar, stars);
        Counter.SetCount(Counter.KeyBonus, bonus);
        Play.ProcessGameOver(GameOverReason.Settlement);
        return this;
    }

    /// <summary>Closes the interstitial, if one comes, and lets the results play out until they can be tapped.</summary>
    public TestGame AwaitResults()
    {
        RunUntil(() => SettlementWnd.Exist).Run(0.1);
        if (Advert != null)
            CloseAdvert();
        return RunUntil(() => Shows(SettlementWnd.Instance, "downButtons") && UIEvents.Current.Enabled).Run(1);
    }

    /// <summary>Whether a window's control is active, along with all that holds it.</summary>
    public static bool Shows(IWindow window, string control) => window.WndObject!.RequireControl(control).ActiveInScene;
}
