namespace Orvane.UI;

/// <summary>A page of the shop's offers.</summary>
public sealed class ShopWnd : ViewBase<ShopWnd>
{
    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.MenuPage;
        Control<UIShopList>(nameof(UIShopList)).InitData(ShopDataManager.Instance.GetAllItem());
    }
}
