namespace Orvane.UI;

/// <summary>Enlarges a sprite on a screen that is narrower than the one it was drawn for.</summary>
public sealed class AspectRatioSpriteFitter : Component
{
    /// <summary>The one on the same node, unless set.</summary>
    public SpriteRenderer? spriteRenderer;

    public float targetAspectRatio = NarrowScreenFit.DesignAspect;

    protected override void Start()
    {
        spriteRenderer ??= Node.Get<SpriteRenderer>();
        if (spriteRenderer == null)
            Log.Info("SpriteRenderer not found!");
        else
            spriteRenderer.Node.LocalScale *= MathF.Max(targetAspectRatio / (Screen.Width / Screen.Height), 1);
    }
}
