/*
 * Eases the image's colour towards Target in Update once Show or Hide has begun a fade, until
 * Arrive sets the exact colour and disables the component. Each entry point calls SetUp first,
 * which reads the shown colour from the image once. The graphic is enabled as a show begins but
 * disabled only as a hide arrives, so that the fade-out can be seen.
 */
namespace Orvane.UI;

/// <summary>Fades the node's image in and out. Its button, if it has one, works only while it is shown.</summary>
public sealed class GuiImageAnim : GuiMotion
{
    private const float ArrivalAlpha = 0.03f;

    public bool hideImmediatelyAtAwake;
    public bool disableObjectOnHide;

    private Graphic? image;
    private Color showColor;

    private Color Target => show ? showColor : showColor.WithAlpha(0);

    public void Show()
    {
        // SetUp must come before Begin: its first run sets show and Enabled itself, and would undo
        // a motion just begun.
        var graphic = SetUp();
        Begin(showing: true);
        FollowWithButton();
        FollowWithObject(graphic);
    }

    public void Hide()
    {
        SetUp();
        Begin(showing: false);
        FollowWithButton();
    }

    public void ShowWithoutAnim() => Arrive(SetUp(), shown: true);

    public void HideImmediately() => Arrive(SetUp(), shown: false);

    /// <summary>Replaces the shown colour. A hidden image takes it without appearing.</summary>
    public void SetColor(Color color)
    {
        var graphic = SetUp();
        showColor = color;
        // This also cuts a running fade short, since the alpha is now at its target and the next
        // Update arrives.
        graphic.Color = Target;
    }

    protected override void OnCreate() => SetUp();

    protected override void Update()
    {
        var graphic = SetUp();
        if (MathF.Abs(graphic.Alpha - Target.A) < ArrivalAlpha)
            Arrive(graphic, show);
        else
            graphic.Color = Color.Lerp(graphic.Color, Target, Step());
    }

    private Graphic SetUp()
    {
        if (image != null)
            return image;

        image = Node.Require<Graphic>();
        (showColor, show, Enabled) = (image.Color, true, false);
        if (hideImmediatelyAtAwake)
            Arrive(image, shown: false);
        return image;
    }

    private void Arrive(Graphic graphic, bool shown)
    {
        (show, Enabled) = (shown, false);
        graphic.Color = Target;
        FollowWithButton();
        FollowWithObject(graphic);
    }

    private void FollowWithButton() => Node.Get<Button>()?.Interactable = show;

    private void FollowWithObject(Graphic graphic)
    {
        graphic.Enabled = show;
        if (disableObjectOnHide)
            Node.SetActive(show);
    }
}
