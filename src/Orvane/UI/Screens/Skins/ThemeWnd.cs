namespace Orvane.UI;

/// <summary>A page of all the skins: a strip of them above a large view of one.</summary>
public sealed class ThemeWnd : ViewBase<ThemeWnd>
{
    /// <summary>The page to open on when the skin in use is not in the table.</summary>
    private const int FallbackPage = 2;

    protected override void OnOpen()
    {
        OnShow();
        MViewStyle += ViewStyle.Background | ViewStyle.MainMenu | ViewStyle.HideResources;
        var smallList = Control<UIThemeList>("ThemeSmallList");
        var bigList = Control<UIThemeBigList>("ThemeBigList");
        (smallList.bigList, bigList.smallList) = (bigList, smallList);
        ThemeManager.SelectedSkinId = ThemeManager.NoSkin;

        var skins = ThemeDataManager.Instance.GetSortItems(ThemeManager.UsedThemeId);
        smallList.SetItems([.. skins, new ThemeData()]);
        bigList.SetItems(skins);
        int used = skins.FindIndex(skin => skin.ID == ThemeManager.UsedThemeId);
        bigList.JumpToPage(used >= 0 ? used : FallbackPage);
    }

    protected override void OnShow() => AppAnalyticsHelper.SetPage("skin", report: false);
}
