namespace Orvane.UI;

/// <summary>The HUD's skins. A tap lays the waiting board out in one, even a locked one: the start tile unlocks it.</summary>
public sealed class UISkinListView1 : SkinList
{
    public override void OnClickSelectedItem(int skinId)
    {
        ThemeManager.SelectedSkinId = skinId;
        GamePlay.Instance?.LoadTheme(skinId);
        Refresh();
    }

    public void UnlockUpdate(Message message) => Refresh();

    protected override void Start()
    {
        SetItems(ThemeDataManager.Instance.GetSortItems(ThemeManager.UsedThemeId));
        GlobalFunc.AddListener(GameMessageType.UI_UNLOCK_THEME, UnlockUpdate);
    }

    protected override void OnDestroy() => GlobalFunc.RemoveListener(GameMessageType.UI_UNLOCK_THEME, UnlockUpdate);
}

/// <summary>A cell of the HUD's skin list.</summary>
public sealed class UISkinViewsHolder1 : SkinCell
{
    protected override string PictureSuffix => ThumbnailSuffix;
}
