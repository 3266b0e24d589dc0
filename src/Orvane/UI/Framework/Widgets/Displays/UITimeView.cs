namespace Orvane.UI;

/// <summary>Counts down the days and hours to a deadline.</summary>
public sealed class UITimeView : Component
{
    private const string EndedKey = "event_ended";

    public required Label timeText;

    /// <summary>Its text takes the days as {0} and the hours as {1}.</summary>
    public required string localizationKey;

    /// <summary>In UTC.</summary>
    public DateTime DeadLine;

    protected override void FixedUpdate()
    {
        var leftTime = DeadLine - Time.UtcNow;
        if (leftTime <= TimeSpan.Zero)
            localizationKey = EndedKey;
        timeText.Text = LanguageManager.Format(LanguageManager.GetString(localizationKey), leftTime.Days, leftTime.Hours);
    }
}
