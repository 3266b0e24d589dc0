/*
 * Stores an element's grey look and size, and passes each on to its node only when the value
 * changes. A value set while there is no node is only stored.
 */
namespace Orvane.UI;

public abstract partial class UIItem
{
    public virtual bool Gray
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            SetGray(SelfObject, value);
        }
    }

    public Vector2 Size
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            SelfObject?.SizeDelta = value;
            if (IsLayoutElement)
                (layoutElement.PreferredWidth, layoutElement.PreferredHeight) = (value.X, value.Y);
        }
    }

    /// <summary>Greys every image and text under a node, or brings them back. The red channel is the material's switch.</summary>
    public static void SetGray(Node? target, bool gray)
    {
        foreach (var graphic in target?.GetAllInChildren<Graphic>(includeInactive: true) ?? [])
        {
            if (graphic is Image image)
                image.Material = gray ? SpriteManager.Instance.DeSaturatMat : null;
            // Green and blue stay, but red becomes 0 or 1 and alpha 1 either way, so earlier
            // values of those two are not brought back.
            if (graphic is Image or Label)
                graphic.Color = graphic.Color with { R = gray ? 0 : 1, A = 1 };
        }
    }
}
