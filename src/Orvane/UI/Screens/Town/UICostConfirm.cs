namespace Orvane.UI;

/// <summary>Lies over the town while a price is shown. A tap on the bubble pays; any other dismisses it.</summary>
public sealed class UICostConfirm : Component
{
    public required UICoinCost leftCostNum;
    public required UICoinCost rightCostNum;

    private Purchase? offer;

    public static UICostConfirm? Instance => Scenes.Single<UICostConfirm>(includeInactive: true);

    /// <param name="onPaid">Stores what was bought. It runs in the frame of the payment, so that both are saved together.</param>
    /// <param name="onDelivered">Shows what was bought, when the diamonds have reached it.</param>
    public void ShowConfirm(Node target, bool left, int price, Action onPaid, Action onDelivered)
    {
        offer = new Purchase(target, price, onPaid, onDelivered);
        var (shown, hidden) = left ? (leftCostNum, rightCostNum) : (rightCostNum, leftCostNum);
        shown.Show(price, target.Position);
        hidden.Hide();
        Show();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        leftCostNum.Node.OnClick(Pay);
        rightCostNum.Node.OnClick(Pay);
        Node.OnClick(Dismiss);
        EventTriggerListener.Get(Node).onScroll = _ => Dismiss();
    }

    /// <summary>Touches wait while the diamonds fly. Without a flight, or should it fail to start, nothing waits.</summary>
    private static void Deliver(Purchase purchase)
    {
        purchase.OnPaid();
        if (ParticlesManager.Instance is not { } particles)
        {
            purchase.OnDelivered();
            return;
        }

        GlobalFunc.SetTouchEventEnable(false);
        try
        {
            particles.ShowCostCoinAnim(purchase.Target.Position, purchase.Price / 2, Arrive, playSound: true);
        }
        catch
        {
            GlobalFunc.SetTouchEventEnable(true);
            throw;
        }

        void Arrive()
        {
            GlobalFunc.SetTouchEventEnable(true);
            purchase.OnDelivered();
        }
    }

    private void Pay()
    {
        if (offer == null)
            return;

        bool isPaid = GlobalFunc.PayCost(ECostType.Coin, offer.Price);
        if (isPaid)
            Deliver(offer);
        else
            HintBoxWnd.Show(LanguageManager.GetString("not_enough_coins"));
        AnalyDataHelper.Track(
            EventName.unlock_town_part, new() { ["coin"] = DiamondsManager.Instance.Coins, ["success"] = isPaid ? 1 : 0 });
        offer = null;
        Hide();
    }

    private void Dismiss()
    {
        AnalyDataHelper.Track(EventName.town_confirm_close, new() { ["coin"] = DiamondsManager.Instance.Coins });
        Hide();
    }

    private sealed record Purchase(Node Target, int Price, Action OnPaid, Action OnDelivered);
}
