/*
 * Keeps the rating in the stars themselves: a tap on one lights it and those before it, and the
 * confirm button counts the lit ones, closes the window and reports the count, whatever it is.
 */
namespace Orvane.UI;

/// <summary>Asks for up to five stars. Only all five lead on to the store's page.</summary>
public sealed class RateUsWnd : ViewBase<RateUsWnd>
{
    public const int StarCount = 5;

    private readonly List<ComToggle> stars = [];
    private Node rateBtn = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        AnalyDataHelper.Track("show_rate_page");
        MViewStyle += ViewStyle.KeepOriginal;
        rateBtn = RequireControl("BtnSure").OnClick(Rate);
        RequireControl("BtnCancle").OnClick(Decline);

        // Should the same window object open again, stars left from before would shift the indexes
        // and spoil the count.
        stars.Clear();
        foreach (int index in Enumerable.Range(0, StarCount))
            stars.Add(RequireControl($"Star{index}").OnClick(() => Choose(index + 1)).Require<ComToggle>());
        Light(0);
    }

    private void Choose(int count)
    {
        rateBtn.SetActive(true);
        Light(count);
    }

    private void Light(int count)
    {
        // Indexes start at zero, so a count of 3 lights stars 0, 1 and 2, and 0 lights none.
        foreach (var (index, star) in stars.Index())
            star.IsAtive = index < count;
    }

    private void Decline()
    {
        AnalyDataHelper.Track("btn_rate_no");
        Close();
    }

    private void Rate()
    {
        int count = stars.Count(star => star.IsAtive);
        Close();
        if (count == StarCount)
            GlobalFunc.RateUs();
        AnalyDataHelper.Track("btn_rate_ok", new() { ["rate_star"] = count });
    }
}
