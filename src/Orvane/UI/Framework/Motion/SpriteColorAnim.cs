/*
 * Eases the sprite's colour each frame towards a shown or a hidden target. Show and Hide only pick
 * the target and enable the component, which lets Update run. Once alpha passes a threshold,
 * Arrive snaps to the target and disables the component again.
 */
namespace Orvane.UI;

/// <summary>Fades the node's sprite in and out, in real time.</summary>
public sealed class SpriteColorAnim : Component
{
    private const float ShownAlpha = 0.95f;
    private const float HiddenAlpha = 0.05f;

    public bool hideAtAwake;
    public float speed = 4;

    private SpriteRenderer sr = null!;

    // The hidden colour and the shown one.
    private Color c0, c1;
    private Color currentColor;

    public bool show { get; private set; }

    public void Show()
    {
        if (!show)
            show = sr.Enabled = Enabled = true;
    }

    public void Hide()
    {
        if (show)
            (show, Enabled) = (false, true);
    }

    protected override void OnCreate()
    {
        sr = Node.Require<SpriteRenderer>();
        (c0, c1, show) = (sr.Color.WithAlpha(0), sr.Color, !hideAtAwake);
        Arrive();
        currentColor = show ? c1 : Color.Clear;
    }

    protected override void Update()
    {
        // Each step covers a fraction of the remaining gap, 0.08 at speed 4 and a 0.02 s frame, so
        // a threshold has to end the fade.
        sr.Color = currentColor = Color.Lerp(currentColor, show ? c1 : c0, Time.RealDelta * speed);
        if (show ? currentColor.A > ShownAlpha : currentColor.A < HiddenAlpha)
            Arrive();
    }

    private void Arrive() => (sr.Color, sr.Enabled, Enabled) = (show ? c1 : c0, show, false);
}
