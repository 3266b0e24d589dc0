namespace Orvane.UI;

/// <summary>Counts down to each local midnight, when the featured song is chosen anew.</summary>
public sealed class DailyCountdownTimer : Component
{
    /// <summary>Seconds of game time between two ticks.</summary>
    public float updateInterval = 1;

    public Action? onTimeReached;

    /// <summary>Hears <see cref="timeString"/> on every tick.</summary>
    public Action<string>? onTimeUpdated;

    private DateTime targetTime;
    private TimeSpan timeRemaining;

    public static DailyCountdownTimer? Instance => Scenes.Single<DailyCountdownTimer>();

    /// <summary>The time left at the last tick, as "hh:mm:ss". It is written out on demand, since the clock also ticks through a run.</summary>
    public string timeString => $"{timeRemaining.Hours:D2}:{timeRemaining.Minutes:D2}:{timeRemaining.Seconds:D2}";

    public void SetActiveDay() => GameDataManager.SetString(
        PrefsType.dailyPlaySongFreshDay, Time.Now.Date.ToString(GameDataManager.DateTimeFormat, Const.cultureInfo));

    public void ResetTimer()
    {
        targetTime = Time.Now.Date.AddDays(1);
        timeRemaining = targetTime - Time.Now;
    }

    protected override void Start()
    {
        // A day that is missing or unreadable counts as yesterday.
        string stored = GameDataManager.GetString(PrefsType.dailyPlaySongFreshDay);
        if (!DateTime.TryParse(stored, Const.cultureInfo, out var lastDay) || lastDay.Date < Time.Now.Date)
            SongDataManager.Instance.NextFreshIndex++;
        SetActiveDay();
        ResetTimer();
        StartRoutine(UpdateTimer());
    }

    private IEnumerator<Wait> UpdateTimer()
    {
        while (true)
        {
            if (Time.Now >= targetTime)
            {
                onTimeReached?.Invoke();
                ResetTimer();
            }

            timeRemaining = targetTime - Time.Now;
            onTimeUpdated?.Invoke(timeString);
            yield return Wait.Seconds(updateInterval);
        }
    }
}
