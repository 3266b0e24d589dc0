/*
 * Measures how the home list's cost grows with the catalogue, and how long a typed letter takes.
 * Measure builds a game over a made-up catalogue of 24 songs, scrolls it, then does the same with
 * 5000 and goes on to search the larger one. Catalogue writes the altered song table into a
 * content folder that the game is launched on, so it runs before the game exists. Two figures come
 * out: the ratio of the mean frame times, and the slowest keystroke.
 */
using System.Text;

namespace Orvane.Benchmarks;

/// <summary>Scrolls the home list over a small catalogue and over a huge one, and searches the huge one.</summary>
internal static class ListTrial
{
    private const string SongTable = "Tables/SongData_260201a_EN";
    private const int HeaderLines = 2;
    private const int FirstSongId = 1001;
    /// <summary>
    /// Also the number of shipped rows that Catalogue repeats, so the shipped table needs at least
    /// this many songs below its header lines.
    /// </summary>
    private const int FewSongs = 24;
    private const int ManySongs = 5000;
    private const int ScrolledFrames = 480;

    /// <summary>Each cover's first showing is left out: it would weigh on whichever list comes first.</summary>
    private const int WarmUpFrames = 180;

    private const float NotchesPerFrame = 0.25f;

    private static readonly string[] Searches = ["night", "mozart", "e", "la 42", "zzz"];

    public static void Measure()
    {
        // The small game is disposed of before the large one is launched, so the two never run
        // side by side.
        List<double> few;
        using (var small = AtHomeWith(FewSongs))
            few = Scroll(small);

        using var game = AtHomeWith(ManySongs);
        var many = Scroll(game);
        // Comes after the scrolling, since it opens the search and does not close it again.
        var keystrokes = Search(game);
        Figures.Explain($"frame ms over {FewSongs} songs", few);
        Figures.Explain($"frame ms over {ManySongs} songs", many);
        Figures.Explain("keystroke ms", keystrokes);
        // With means of 3 ms and 2 ms this prints 1.5; a value near 1 says that the list's length
        // costs next to nothing.
        Figures.Print("list_ratio", many.Average() / few.Average());
        Figures.Print("search_ms", keystrokes.Max());
    }

    private static WindowedGame AtHomeWith(int songCount)
    {
        var game = new WindowedGame(folder => Catalogue(songCount, folder));
        game.GoHome();
        return game;
    }

    /// <summary>The shipped content, with its songs repeated under new ids and names.</summary>
    private static string Catalogue(int songCount, DirectoryInfo folder)
    {
        string shipped = new LaunchOptions().ContentFolder;
        string key = GameSettings.Load(GameSettings.ShippedFile).EncryptionKey;
        byte[] table = Encryption.Decrypt(File.ReadAllBytes(ContentOverlay.FileOf(shipped, SongTable)), key);
        string[] lines = Encoding.UTF8.GetString(table).Split('\n');
        // The last header line holds the column names, by which the cells below are found.
        string[] columns = lines[HeaderLines - 1].Split('\t');
        var rows = Enumerable.Range(0, songCount).Select(index =>
        {
            // Both catalogues draw on the same 24 rows, so they differ in length and not in kind.
            // Index 24 takes the first row again, with id 1025, sort ids of 25 and " 0024" after
            // its name.
            string[] cells = lines[HeaderLines + index % FewSongs].Split('\t');
            cells[columns.IndexOf(nameof(SongData.SongId))] = $"{FirstSongId + index}";
            cells[columns.IndexOf(nameof(SongData.SortId))] = cells[columns.IndexOf(nameof(SongData.SortId2))] = $"{index + 1}";
            cells[columns.IndexOf(nameof(SongData.Name))] += $" {index:0000}";
            return string.Join('\t', cells);
        });
        return ContentOverlay.Make(shipped, new() { [SongTable] = string.Join('\n', lines[..HeaderLines].Concat(rows)) }, folder, key);
    }

    /// <summary>Turns the wheel in every frame, and the other way at each end of the list.</summary>
    private static List<double> Scroll(WindowedGame game)
    {
        var list = Scenes.Find<SongItemList>()!;
        var work = new List<double>();
        // The step is the loop's last clause, so the wheel turn queued in the body is there for
        // the frame that is timed.
        for (float notches = -NotchesPerFrame; work.Count < WarmUpFrames + ScrolledFrames; work.Add(game.Step().Work))
        {
            if (list.Offset >= list.MaxOffset - 1)
                notches = NotchesPerFrame;
            else if (list.Offset <= 1)
                notches = -NotchesPerFrame;
            game.Input.Scroll(list.Node.ScreenRect.Center, new Vector2(0, notches));
        }

        return work[WarmUpFrames..];
    }

    /// <summary>The milliseconds, without drawing, of each frame in which a letter was typed.</summary>
    private static List<double> Search(WindowedGame game)
    {
        game.Tap(UIRoot.Instance.MainMenu!.Control("SearchToggle")!);
        var box = SearchNewWnd.Instance.Control<TextField>("SearchBox");
        game.Tap(box.Node);

        var times = new List<double>();
        foreach (string text in Searches)
        {
            box.Text = "";
            foreach (char letter in text)
            {
                // These frames go unrecorded: they keep the letters apart, so that each time taken
                // belongs to one letter.
                game.Run(0.1);
                game.Input.Text($"{letter}");
                times.Add(game.Step().Logic);
            }

            // Had a letter gone astray, its time would be that of a frame with nothing typed.
            Assert.Equal(text, box.Text);
        }

        return times;
    }
}
