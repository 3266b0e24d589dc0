namespace Orvane.Engine;

/// <summary>
/// How much of a text was found to fit a room, for the running app. Finding out lays the text out, and a list shows the same
/// names again and again as it scrolls or as its rows change. Once it is full it forgets everything and starts again.
/// </summary>
internal sealed class KnownFits
{
    private const int Capacity = 4096;

    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Room, bool Wraps), int> fits = [];

    public int Of(string text, TextStyle style, Vector2 room, bool wraps, Func<int> measure)
    {
        var key = (text, style, room, wraps);
        if (fits.TryGetValue(key, out int known))
            return known;

        if (fits.Count >= Capacity)
            fits.Clear();
        return fits[key] = measure();
    }
}
