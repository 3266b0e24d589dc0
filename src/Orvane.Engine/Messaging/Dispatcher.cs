using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>Carries calls from any thread to the main thread, where they run at the start of the next frame.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> queue = [];

    public void Post(Action action) => queue.Enqueue(action);

    internal void Drain()
    {
        // What these calls post in turn waits for the next frame.
        for (int count = queue.Count; count > 0 && queue.TryDequeue(out var action); count--)
            App.Current.Guard(action);
    }
}
