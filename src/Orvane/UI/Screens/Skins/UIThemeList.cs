namespace Orvane.UI;

/// <summary>The skin window's strip, which turns the large view to the skin that is tapped.</summary>
public sealed class UIThemeList : SkinList
{
    public UIThemeBigList? bigList;

    public override void OnClickSelectedItem(int skinId)
    {
        if (skinId > 0 && bigList != null)
            bigList.JumpToSkin(skinId);
        else
            HintBoxWnd.Show(LanguageManager.GetString("coming_soon"));

        SoundManager.PlayClick();
        AppAnalyticsHelper.FireEvent(Event_Type.click_skin_select, new() { ["id"] = skinId });
    }
}
