namespace Orvane.UI;

/// <summary>Offers the next song in a new skin. Every tap accepts, and it stays until that song closes every window.</summary>
public sealed class SkinTryWnd : RewardPopup<SkinTryWnd>
{
    /// <summary>Set by the opener, and given what was pressed.</summary>
    public Action<Node>? OnClickedOk;

    protected override void OnOpen()
    {
        base.OnOpen();
        RequireControl("BtnClose").SetActive(false);
        foreach (var control in new[] { RequireControl("BtnMask"), RequireControl("BtnTry") })
            control.OnClick(() => RunOnce(ref OnClickedOk, control));
        AppAnalyticsHelper.FireEvent("show_skin_try", Round());
    }
}
