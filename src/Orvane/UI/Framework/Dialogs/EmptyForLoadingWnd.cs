/*
 * Covers the screen at once but shows its signs only after RevealDelay. Open and Show both go on
 * to Present, which sets the text and, if asked, dims the background; OnOpen finds the controls
 * that this needs and sets the timer that reveals the rest. Progress can then be called to change
 * the text and the bar.
 */
namespace Orvane.UI;

/// <summary>Blocks the screen while the game waits for a connection. A short wait ends before anything of it is seen.</summary>
public sealed class EmptyForLoadingWnd : ViewBase<EmptyForLoadingWnd>
{
    private const float RevealDelay = 0.5f;
    private const float DimTime = 0.3f;
    private const float DimAlpha = 0.7f;

    private Shape mBg = null!;
    private Slider mProgressBar = null!;
    private Label mLabel = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Common;
    public override bool CanBeActiveWindow => false;

    private static string Connecting => UILocalization.Name("ConnectingText");

    public void Open(bool showbg) => Open(Connecting, showbg);

    public void Open(string msg, bool showbg)
    {
        // Has to come before Present, which uses the controls that OnOpen finds.
        Open();
        Present(msg, showbg);
    }

    public void Show(bool showbg) => Show(Connecting, showbg);

    public void Show(string msg, bool showbg)
    {
        Show();
        Present(msg, showbg);
    }

    /// <summary>Says what is waited for; with a value from 0 to 1, a bar shows how far it is.</summary>
    public void Progress(string title, float? value = null)
    {
        mLabel.Text = title + "...";
        // No value hides the bar and sets it back to 0, while a value of 0 shows it empty.
        mProgressBar.Node.SetActive(value != null);
        mProgressBar.Value = value ?? 0;
    }

    protected override void OnOpen()
    {
        MViewStyle += ViewStyle.KeepOriginal;
        mBg = Control<Shape>("Bg");
        mProgressBar = Control<Slider>("Bar");
        mLabel = Control<Label>("Label");

        var progress = RequireControl("Progress").Inactive();
        var loadingIcon = RequireControl("LoadingIcon").Inactive();
        Delay.Call(RevealDelay, () =>
        {
            // The window may have been closed during the half second, and then nothing must
            // appear.
            if (!Visible)
                return;

            progress.SetActive(true);
            loadingIcon.SetActive(true);
        });
    }

    private void Present(string msg, bool showbg)
    {
        // Without a window object there are no controls to fill in.
        if (WndObject == null)
            return;

        // Waits as long as the icon does, so the dimming starts at 0.5 seconds and is complete at
        // 0.8.
        if (showbg)
            mBg.FadeTo(DimAlpha, DimTime).Delayed(RevealDelay);
        Progress(msg);
    }
}
