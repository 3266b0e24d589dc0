namespace Orvane.UI;

/// <summary>
/// The catalogue's listed songs as a search reads them: every name and author in capitals, one after another in one block,
/// and for each a bit for every character that it holds. Ignoring case ordinally is comparing capitals ordinally. A text that
/// lacks a bit of a word cannot hold the word, so most texts are passed over without a look at their characters, and those
/// that are looked at lie side by side rather than all over the heap.
/// </summary>
internal sealed class SongIndex
{
    /// <summary>The lock type of a song that is never found.</summary>
    private const int Unlisted = 99;

    /// <summary>Letters and digits have a bit each; every other character shares one of the rest.</summary>
    private const int OwnBits = 26 + 10;

    private readonly SongData[] catalogue;
    private readonly SongData[] songs;
    private readonly string capitals;

    /// <summary>Where each song's name starts in <see cref="capitals"/>, then its author, then the next song's name.</summary>
    private readonly int[] starts;

    /// <summary>Each song's name's characters, then its author's.</summary>
    private readonly ulong[] characters;

    private SongIndex(SongData[] catalogue)
    {
        this.catalogue = catalogue;
        songs = Array.FindAll(catalogue, song => song.UnlockType != Unlisted);
        string[] texts = [.. songs.SelectMany(song => new[] { song.Name.ToUpperInvariant(), song.Author.ToUpperInvariant() })];
        capitals = string.Concat(texts);
        starts = new int[texts.Length + 1];
        characters = new ulong[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            (starts[i + 1], characters[i]) = (starts[i] + texts[i].Length, CharactersOf(texts[i]));
    }

    /// <summary>The index of the running game's catalogue, made again when the catalogue is.</summary>
    public static SongIndex Current
    {
        get
        {
            var catalogue = SongDataManager.Instance.GetAllItem();
            var shared = App.Find<SongIndex>();
            return shared?.catalogue == catalogue ? shared : App.Current.Provide(new SongIndex(catalogue));
        }
    }

    /// <summary>The listed songs, in table order, whose name or author holds any of the words, in any letter case.</summary>
    /// <remarks>Every one is a row of the catalogue itself, never a copy of one.</remarks>
    public SongData[] Find(string[] words)
    {
        var wanted = Array.ConvertAll(words, word => new Word(word.ToUpperInvariant()));
        var found = new List<SongData>();
        for (int song = 0; song < songs.Length; song++)
        {
            if (Holds(2 * song, wanted) || Holds(2 * song + 1, wanted))
                found.Add(songs[song]);
        }

        return [.. found];
    }

    private static ulong CharactersOf(ReadOnlySpan<char> text)
    {
        ulong bits = 0;
        foreach (char letter in text)
            bits |= BitOf(letter);
        return bits;
    }

    private static ulong BitOf(char letter) => 1UL << letter switch
    {
        >= 'A' and <= 'Z' => letter - 'A',
        >= '0' and <= '9' => 26 + letter - '0',
        _ => OwnBits + letter % (64 - OwnBits),
    };

    private bool Holds(int text, Word[] words)
    {
        foreach (var word in words)
        {
            if ((characters[text] & word.Characters) == word.Characters
                && (word.IsOwnBit || capitals.AsSpan(starts[text], starts[text + 1] - starts[text]).Contains(word.Capitals, StringComparison.Ordinal)))
                return true;
        }

        return false;
    }

    private readonly struct Word(string capitals)
    {
        public string Capitals { get; } = capitals;

        public ulong Characters { get; } = CharactersOf(capitals);

        /// <summary>A single letter or digit is held by exactly the texts that have its bit.</summary>
        public bool IsOwnBit { get; } = capitals is [(>= 'A' and <= 'Z') or (>= '0' and <= '9')];
    }
}
