namespace Orvane.Content;

internal static class Gather
{
    /// <summary>Starts a load for each item, and calls <paramref name="finish"/> once all have said that they are done.</summary>
    public static void Each<T>(List<T> items, Action<T, Action> start, Action finish)
    {
        // The one count too many lets loads answer at once, and lets an empty list finish.
        var pending = items.Count + 1;
        foreach (var item in items)
            start(item, Done);
        Done();

        void Done()
        {
            if (--pending == 0)
                finish();
        }
    }
}
