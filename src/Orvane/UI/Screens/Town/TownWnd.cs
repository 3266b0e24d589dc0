namespace Orvane.UI;

/// <summary>The page of the cats' rooms, which stars open and diamonds furnish.</summary>
public sealed class TownWnd : ViewBase<TownWnd>
{
    protected override void OnOpen()
    {
        AppAnalyticsHelper.SetPage("town", report: false);
        MViewStyle += ViewStyle.Background | ViewStyle.MainMenu;
        HidePrice();
        AnalyDataHelper.Track(EventName.enter_town);
    }

    protected override void OnShow() => HidePrice();

    private void HidePrice() => Control<UICostConfirm>(nameof(UICostConfirm)).Hide();
}
