namespace Orvane.UI;

// On a canvas a label's box is its node's rectangle. In the world it may be given here instead.
public sealed partial class LocalizationText
{
    public ResizeMode resizeMode;

    /// <summary>The picture that the text must stay within; the parent's, unless set.</summary>
    public Renderer? boundingRendererForTextMesh;

    /// <summary>The fraction of the box's width and height that is kept free on each side.</summary>
    public float margin;

    /// <summary>With <see cref="height"/>, the box that is set by hand; the node's own rectangle while both are 0.</summary>
    public float width;

    public float height;

    public enum ResizeMode
    {
        ManualySetBounds = 0,
        BoundingRenderer = 1,
    }

    /// <summary>The factor that brings a length down to a limit, and never up.</summary>
    public static float GetTargetScale(float current, float max) => current > max ? max / current : 1;

    private void TakeWorldBox()
    {
        if (Node.GetInParents<Canvas>() != null)
            return;

        if (resizeMode == ResizeMode.ManualySetBounds)
        {
            if (width > 0 || height > 0)
                SetBox(new Vector2(width, height));
        }
        else if ((boundingRendererForTextMesh ?? Node.Parent?.Get<Renderer>()) is { } renderer)
        {
            SetBox(LocalSizeOf(renderer));
        }
        else if (resize)
        {
            Log.Warning("Nie ma renderera okreslajacego boundsy, obiekt: " + Node.Name);
            resize = false;
        }
    }

    private void SetBox(Vector2 size) => (Node.Width, Node.Height) = (size.X * (1 - 2 * margin), size.Y * (1 - 2 * margin));

    private Vector2 LocalSizeOf(Renderer renderer)
    {
        var bounds = (renderer as SpriteRenderer)?.Bounds ?? renderer.Node.Rect;
        Vector2 Local(Vector2 corner) => Node.ToLocal(renderer.Node.ToWorld(corner.WithZ())).XY();
        return Rect.Between(Local(bounds.Min), Local(bounds.Max)).Size;
    }
}
