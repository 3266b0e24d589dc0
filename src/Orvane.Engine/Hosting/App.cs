namespace Orvane.Engine;

/// <summary>
/// One running game. Every piece of mutable state hangs off it, so a test starts a fresh one and nothing leaks from the last.
/// The thread that makes an app is its main thread.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private KeyValueStore? store;

    public App(IPlatform platform, AppOptions options)
    {
        Platform = platform;
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Mixer = new Mixer(platform);
        current = this;
    }

    /// <summary>Raised for an exception that escaped a callback, after it is logged. The frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public static bool IsRunning => current != null;

    public IPlatform Platform { get; }
    public AppOptions Options { get; }
    public GameClock Clock { get; } = new();
    public InputQueue Input { get; } = new();
    public Dispatcher Dispatcher { get; } = new();
    public Mixer Mixer { get; }

    /// <summary>The store of the data folder, opened on first use.</summary>
    /// <exception cref="StoreException">The folder is unwritable or in use.</exception>
    public KeyValueStore Store => store ??= new KeyValueStore(Options.DataFolder);

    /// <summary>Set by <see cref="Quit"/>; the host then disposes of the app.</summary>
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal HttpService Http { get; } = new();

    public void Quit() => IsQuitting = true;

    /// <summary>Tells components that the app is ending, then lets go of everything that it owns.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Broadcast(Callback.AppQuit);
        DisposeShared();
        Http.Dispose();
        store?.Dispose();
        current = null;
    }

    internal void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs code that the engine does not own, so that its failure cannot take the frame with it.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
