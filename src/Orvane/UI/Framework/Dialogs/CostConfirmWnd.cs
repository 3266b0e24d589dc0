namespace Orvane.UI;

/// <summary>Shows a product and asks whether to pay for it. Only declining has an effect.</summary>
public sealed class CostConfirmWnd : ViewBase<CostConfirmWnd>
{
    /// <summary>Given the button that was pressed, before the window closes.</summary>
    public Action<Node>? OnClickedCancle;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.KeepOriginal;
        RequireControl("BtnSure").OnClick(SoundManager.PlayClick);
        RequireControl("BtnClose").OnClick(Decline);
        AddsManager.Instance?.ShowBanner();
    }

    private void Decline()
    {
        SoundManager.PlayClick();
        OnClickedCancle?.Invoke(RequireControl("BtnClose"));
        OnClickedCancle = null;
        Close();
    }
}
