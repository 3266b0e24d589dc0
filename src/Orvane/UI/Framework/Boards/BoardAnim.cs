namespace Orvane.UI;

/// <summary>Slides a group of panels in and out together.</summary>
public sealed class BoardAnim : Component
{
    /// <summary>Shown over the other boards instead of in their place, unless they are of this kind too.</summary>
    public bool dontHideOther;

    public GuiRectAnim[] guiRectAnims = [];

    public bool isShown { get; private set; }

    public void Show() => Apply(shown: true, panel => panel.Show());

    public void Hide() => Apply(shown: false, panel => panel.Hide());

    public void ShowWithoutAnim() => Apply(shown: true, panel => panel.ShowImmediately());

    public void HideImmediately() => Apply(shown: false, panel => panel.HideImmediately());

    public void HideWithoutDimmers() => Hide();

    protected override void OnCreate() => Array.ForEach(guiRectAnims, panel => panel.disableObjectOnHide = true);

    private void Apply(bool shown, Action<GuiRectAnim> move)
    {
        isShown = shown;
        Array.ForEach(guiRectAnims, move);
    }
}
