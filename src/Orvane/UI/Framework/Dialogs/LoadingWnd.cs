namespace Orvane.UI;

/// <summary>The screen that a song loads behind: a picture, the progress and the banner advert.</summary>
public sealed class LoadingWnd : ViewBase<LoadingWnd>
{
    private const int PictureCount = 4;
    private const float BannerOverlap = 20;

    private Label mProgressText = null!;
    private Slider mProgressBar = null!;

    /// <summary>The song's cover, then the pictures that may be shown in its place.</summary>
    private Node[] mBannerShows = [];

    private float mCurrentProgress;
    private Tween? mTweener;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;
    public override bool CanBeActiveWindow => false;

    private Node ImageCover => mBannerShows[0];

    /// <summary>Takes the song's cover, and shows it or one of the other pictures, by chance.</summary>
    public void ShowImage(Sprite? sprite)
    {
        if (sprite != null)
            ImageCover.Require<Image>().Sprite = sprite;

        int shown = Rng.Range(0, PictureCount);
        foreach (var (index, picture) in mBannerShows.Index())
            picture.SetActive(index == shown);
    }

    public void HideImage() => ImageCover.SetActive(false);

    public void ShowText(bool show) => mProgressText.Enabled = show;

    /// <summary>
    /// Counts on from what is shown, and never back: a download that is tried again starts its count anew. A later call
    /// takes over, and the earlier one's callback never runs.
    /// </summary>
    public void UpdateProgress(float progress, float duration, Action? onComplete = null)
    {
        mTweener?.Kill();
        progress = MathF.Max(progress, mCurrentProgress);
        mTweener = Tween.To(WndObject, () => mCurrentProgress, ShowProgress, progress, duration).Then(() => onComplete?.Invoke());
    }

    protected override void OnOpen()
    {
        mProgressText = Control<Label>("ProgressText");
        mProgressBar = Control<Slider>("ProgressBar");
        mBannerShows = [.. Enumerable.Range(0, PictureCount).Select(index => RequireControl($"BigImageShow_{index}"))];
        HideImage();

        var adverts = AddsManager.Instance;
        RequireControl("LoadingObject").At(0, (adverts?.GetBannerHeight() ?? 0) - BannerOverlap);
        adverts?.ShowBanner();
    }

    protected override void OnClose() => AddsManager.Instance?.HideBanner();

    private void ShowProgress(float progress)
    {
        mProgressBar.Value = mCurrentProgress = progress;
        mProgressText.Text = $"{progress * 100:F0}%";
    }
}
