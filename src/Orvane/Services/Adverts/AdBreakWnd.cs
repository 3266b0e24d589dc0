namespace Orvane.Services;

/// <summary>Warns a player who has just come back that an advert follows, and then shows it.</summary>
public sealed class AdBreakWnd : ViewBase<AdBreakWnd>
{
    /// <summary>In seconds of game time.</summary>
    public const float Length = 3;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;
    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        // The call dies with the window: one that was closed early, as loading a song does, leads to no advert.
        var animator = Root.Require<Animator>();
        animator.Play();
        animator.After(Length, () =>
        {
            Close();
            AddsManager.Instance?.ShowOpenAd();
        });
    }
}
