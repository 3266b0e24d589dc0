namespace Orvane.Game;

/// <summary>The tallies of one run. They last until the next set-up, so the results can read them.</summary>
public static class Counter
{
    public const string KeyScore = "Score";
    public const string KeyHeart = "Heart";
    public const string KeyBonus = "Bonus";

    /// <summary>Stars, and in endless mode crowns: nothing counts under <see cref="KeyCrown"/>.</summary>
    public const string KeyStar = "Star";

    public const string KeyCrown = "Crown";
    public const string KeyReviveTimes = "ReviveTimes";
    public const string KeyPerfect = "Perfect";

    /// <summary>Tiles pressed, by the player or for them.</summary>
    public const string KeyProgress = "Progress";

    public const string KeyNoteAll = "NoteAll";
    public const string KeySwitchColor = "SwitchColor";

    /// <summary>The scores recorded by <see cref="AddNote"/>.</summary>
    public static IReadOnlyDictionary<string, int> note => State.Notes;

    /// <summary>How often <see cref="AddNote"/> was called.</summary>
    public static int bad => State.Bad;

    private static Dictionary<string, int> countData => State.Counts;

    private static Tallies State => App.Shared<Tallies>();

    /// <summary>Adds to a tally and returns its new value.</summary>
    public static int Count(string key, int value) => SetCount(key, GetQuantity(key) + value);

    public static int GetQuantity(string key) => countData.GetValueOrDefault(key);

    public static int SetCount(string key, int value) => countData[key] = value;

    public static void Remove(string key) => countData.Remove(key);

    public static void AddNote(string keyId, int score)
    {
        State.Notes[keyId] = score;
        State.Bad++;
    }

    public static void Clear()
    {
        countData.Clear();
        State.Notes.Clear();
        State.Bad = 0;
    }

    private sealed class Tallies
    {
        public readonly Dictionary<string, int> Counts = new(capacity: 10);
        public readonly Dictionary<string, int> Notes = [];
        public int Bad;
    }
}
