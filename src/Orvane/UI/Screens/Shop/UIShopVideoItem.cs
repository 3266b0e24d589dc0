namespace Orvane.UI;

/// <summary>The shop's free-video row. Its button plays the advert, for which nothing is granted.</summary>
public sealed class UIShopVideoItem : UIItemView
{
    public required Image bigIcon;
    public required Image smallIcon;
    public required Label amount;

    protected override void OnUpdate()
    {
        if (Data is not ShopData offer)
            return;
        bigIcon.Sprite = SpriteManager.GetSprite(offer.BigIcon);
        smallIcon.Sprite = SpriteManager.GetSprite(offer.SmallIcon);
        amount.Text = LanguageManager.Signed($"+{offer.Amount}");
    }
}
