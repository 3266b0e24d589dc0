namespace Orvane.Engine.Tests;

/// <summary>Gives each test a fresh app without a window, and a folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host = NewHost();

    protected HeadlessHost Host { get; private set; }

    private protected Scratch Scratch { get; } = new();

    protected string DataFolder => Scratch["data"];

    public void Dispose()
    {
        using (Scratch)
            Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node SpawnCanvas(params Node[] children) => new Node("Canvas").With(new Canvas()).Add(children).Spawn();

    /// <summary>Quits, and starts again on the same data.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = NewHost();
    }

    /// <summary>Steps while another thread does its part, which takes time that the stepped clock knows nothing of.</summary>
    protected void StepUntil(Func<bool> condition) => Host.StepUntil(condition, TimeSpan.FromMinutes(1));

    // The engine is tried on texts of every script, not only on the characters of the game's own fonts.
    private HeadlessHost NewHost() =>
        new(new AppOptions { DataFolder = DataFolder, ResourceFolder = Scratch["resources"], FontFolder = null });
}
