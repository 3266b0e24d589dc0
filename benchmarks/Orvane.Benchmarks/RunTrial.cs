namespace Orvane.Benchmarks;

/// <summary>One song from its start tap to its last tile, in real time, and then the reference scene in the same window.</summary>
internal static class RunTrial
{
    public const int HardestSong = 1024;

    /// <summary>The dearest to draw once its three stars are won, though the six are close.</summary>
    public const int RichestTheme = 1001;

    /// <summary>Room for every frame's samples, so that taking them allocates nothing.</summary>
    private const int MostFrames = 20_000;

    public static void Measure(int songId, int themeId)
    {
        List<double> work = new(MostFrames), logic = new(MostFrames), idleBytes = new(MostFrames), syncErrors = new(MostFrames);
        using var game = new WindowedGame();
        game.GoHome();
        game.Start(songId, themeId);
        var (play, board) = (GamePlay.Instance!, GameController.Instance!);

        int collections = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes();
        Step();
        new Player(Step).PlayUntil(() => play.numTileConsumed >= play.listTilesData.Count);
        collections = GC.CollectionCount(0) - collections;
        allocated = GC.GetTotalAllocatedBytes() - allocated;

        var reference = ReferenceScene.Measure(game.Host.Window, work.Count);
        Figures.Explain("frame ms", work);
        Figures.Explain("reference ms", reference);
        Figures.Explain("logic ms", logic);
        Console.Error.WriteLine($"  {play.numTileConsumed} tiles, {work.Count} frames, {allocated >> 10} KB allocated");
        Figures.Print("frame_ratio", work.P99() / reference.P99());
        Figures.Print(Machine.ReferenceFigure, reference.Median());
        Figures.Print("logic_p99_ms", logic.P99());
        Figures.Print("idle_frame_bytes", idleBytes.Median());
        Figures.Print("collections_in_run", collections);
        Figures.Print("sync_error_ms", syncErrors.P99());

        void Step()
        {
            int pressed = play.numTileConsumed;
            var frame = game.Step();
            Assert.True(play.IsPlaying, $"The run broke off after {pressed} tiles. Is the machine too busy?");
            work.Add(frame.Work);
            logic.Add(frame.Logic);
            if (play.numTileConsumed == pressed)
                idleBytes.Add(frame.Bytes);

            // The music's position is worked out from the clock; the device's own is that and its lead.
            if (board.GetLastNoteCanTouch() is { } next && Player.Lateness(next) is var lateness && float.IsFinite(lateness))
                syncErrors.Add(Math.Abs(lateness + game.Host.App.Clock.AudioLead) * 1000);
        }
    }
}
