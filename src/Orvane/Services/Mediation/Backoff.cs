namespace Orvane.Services;

/// <summary>Spaces out the retries of failed loads: 2, 4, 8 and up to 64 seconds, for each unit by itself.</summary>
internal sealed class Backoff
{
    private const int MostDoublings = 6;

    private readonly Dictionary<AdUnit, int> failuresInARow = [];

    /// <summary>Counts a failure, and answers the seconds to wait.</summary>
    public float Fail(AdUnit unit)
    {
        var failures = failuresInARow[unit] = failuresInARow.GetValueOrDefault(unit) + 1;
        return 1 << Math.Min(failures, MostDoublings);
    }

    public void Reset(AdUnit unit) => failuresInARow.Remove(unit);
}
