namespace Orvane.UI;

/// <summary>A skin's picture, with whichever of the three marks its template has.</summary>
public abstract class SkinCell : Component
{
    /// <summary>Follows a skin's <see cref="ThemeData.ImageName"/> in the name of its square picture.</summary>
    protected const string ThumbnailSuffix = "_s";

    /// <summary>Is told the id of the skin when the cell is tapped.</summary>
    public Action<int>? clickCallback;

    public ThemeData? Data { get; private set; }

    protected bool IsSelected { get; private set; }

    protected virtual string PictureSuffix => "";

    /// <summary>Shows a skin. One without an id leaves the cell empty.</summary>
    public virtual void UpdateTitleByItemIndex(ThemeData skin)
    {
        Data = skin;
        IsSelected = skin.ID == ThemeManager.SelectedSkinId;
        Node.Child("Anchors").SetActive(skin.ID > 0);
        if (skin.ID <= 0)
            return;

        Node.Child<Image>("Anchors/skinImage").Sprite = SpriteManager.GetSprite(skin.ImageName + PictureSuffix);
        SetLockedTag(skin.NeedsUnlocking);
        SetUsedTag(skin.ID == ThemeManager.UsedThemeId);
        SetSelectedTag(IsSelected);
    }

    public void SetLockedTag(bool show) => Node.Find("Anchors/unlock")?.SetActive(show);

    public void SetUsedTag(bool show) => Node.Find("Anchors/selectUse")?.SetActive(show);

    public void SetSelectedTag(bool show) => Node.Find("Anchors/select")?.SetActive(show);

    public void OnClickSelected()
    {
        if (Data != null)
            clickCallback?.Invoke(Data.ID);
    }

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnClickSelected;
}
