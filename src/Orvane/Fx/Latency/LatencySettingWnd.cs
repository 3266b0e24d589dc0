/*
 * Sits on the message box layer, opts out of being the active window, and lets the view's confirm
 * button close it.
 */
namespace Orvane.Fx;

/// <summary>The window around the <see cref="LatencySetting"/> view.</summary>
public sealed class LatencySettingWnd : ViewBase<LatencySettingWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.KeepOriginal;
        Root.Child("LatencySetting/btnConfirm").OnClick(Close);
    }
}
