namespace Orvane.UI;

/// <summary>A skin with its name.</summary>
public class UIThemeItem : SkinCell
{
    public float selectedScale = 1.25f;

    public override void UpdateTitleByItemIndex(ThemeData skin)
    {
        base.UpdateTitleByItemIndex(skin);
        Node.Child<LocalizationText>("Anchors/Name").SetKey(skin.Name);
        Node.Child("Anchors").SetScale(IsSelected ? selectedScale : 1);
    }
}

/// <summary>A named thumbnail that hears of unlocks by itself, and has no mark for the skin in use.</summary>
public sealed class UISkinItem1 : UIThemeItem
{
    protected override string PictureSuffix => ThumbnailSuffix;

    public override void UpdateTitleByItemIndex(ThemeData skin)
    {
        base.UpdateTitleByItemIndex(skin);
        SetUsedTag(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GlobalFunc.AddListener(GameMessageType.UI_UNLOCK_THEME, UnlockUpdate);
    }

    protected override void OnDestroy() => GlobalFunc.RemoveListener(GameMessageType.UI_UNLOCK_THEME, UnlockUpdate);

    private void UnlockUpdate(Message message)
    {
        if (Data != null)
            UpdateTitleByItemIndex(Data);
    }
}
