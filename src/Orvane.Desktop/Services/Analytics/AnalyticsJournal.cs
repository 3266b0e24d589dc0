using System.Collections.Concurrent;

namespace Orvane.Desktop;

/// <summary>A file of a JSON line per entry, written off the frame thread. What cannot be written is dropped.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that outgrows this loses its older lines, down to half of it.</summary>
    public const int MostBytes = 2 << 20;

    private const int MostWaiting = 10_000;

    /// <summary>How long quitting waits for a disk that does not answer.</summary>
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<JournalEntry> waiting = new(MostWaiting);
    private readonly string file;
    private readonly Thread writer;
    private bool hasComplained;

    public AnalyticsJournal(string file)
    {
        this.file = file;
        writer = new Thread(WriteUntilClosed) { Name = "Analytics", IsBackground = true };
        writer.Start();
    }

    /// <summary>Raised for each entry as it is handed in.</summary>
    public event Action<JournalEntry>? Recorded;

    /// <summary>The properties are copied, so the caller may go on changing its own.</summary>
    public void Event(string service, string name, IEnumerable<KeyValuePair<string, object>>? properties = null)
    {
        var copy = new Dictionary<string, object>();
        foreach (var (key, value) in properties ?? [])
            copy[key] = value;
        Record(new JournalEntry(service, name, copy));
    }

    public void UserProperty(string service, string name, object value) =>
        Record(new JournalEntry(service, name, new Dictionary<string, object> { [name] = value }, User: true));

    /// <summary>Writes out what still waits.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        if (writer.Join(FlushTimeout))
            waiting.Dispose();
    }

    private void Record(JournalEntry entry)
    {
        waiting.TryAdd(entry);
        Recorded?.Invoke(entry);
    }

    private void WriteUntilClosed()
    {
        foreach (var entry in waiting.GetConsumingEnumerable())
        {
            try
            {
                WriteFrom(entry);
            }
            catch (Exception error)
            {
                // Nothing that goes wrong on this thread may end the game.
                if (!hasComplained)
                    Log.Warning($"Cannot write {file}: {error.Message}");
                hasComplained = true;
            }
        }
    }

    /// <summary>Appends an entry, and all that wait behind it.</summary>
    private void WriteFrom(JournalEntry first)
    {
        List<string> lines = [first.ToJson()];
        while (waiting.TryTake(out var entry))
            lines.Add(entry.ToJson());

        File.AppendAllLines(file, lines);
        if (new FileInfo(file).Length <= MostBytes)
            return;

        var newer = File.ReadAllBytes(file).AsSpan(^(MostBytes / 2));
        File.WriteAllBytes(file, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
