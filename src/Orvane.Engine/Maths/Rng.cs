namespace Orvane.Engine;

/// <summary>The running app's random numbers. A host can seed them, so that a test replays exactly.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? App.Current.Random.Next(min, end) : min;
}
