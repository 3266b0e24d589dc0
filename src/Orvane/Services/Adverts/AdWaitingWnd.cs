namespace Orvane.Services;

/// <summary>Holds the player's taps back while a rewarded advert loads.</summary>
public sealed class AdWaitingWnd : ViewBase<AdWaitingWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;
}
