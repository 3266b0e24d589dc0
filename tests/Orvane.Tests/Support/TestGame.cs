namespace Orvane.Tests.Support;

/// <summary>
/// The real game without a window, on a stepped clock and a data folder of its own.
/// An exception in any of its callbacks fails the test.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-");
    private readonly GameSettings settings;
    private readonly AppOptions options;
    private readonly Action<TestGame> boot;

    /// <param name="boot">Takes a new app to where the test begins. A restart runs it again.</param>
    private TestGame(GameSetup? setup, Action<TestGame> boot)
    {
        setup ??= new GameSetup();
        this.boot = boot;
        settings = setup.Settings(GameSettings.Load(GameSettings.ShippedFile));
        options = new AppOptions
        {
            DataFolder = folder.CreateSubdirectory("data").FullName,
            FontFolder = setup.FontFolder,
            SystemFonts = setup.SystemFonts,
        };
        var content = setup.ContentFolder ?? options.ContentFolder;
        options = options with { ContentFolder = ContentOverlay.Make(content, setup.Texts, folder, settings.EncryptionKey) };
        Platform = new HeadlessPlatform { Facts = setup.Device };

        Host = NewHost();
        foreach (var (key, value) in setup.Prefs)
            Seed(key, value);
        boot(this);
    }

    /// <summary>The running app's host; a restart makes a new one.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The machine, with its calendar. It outlasts a restart.</summary>
    public HeadlessPlatform Platform { get; }

    public string DataFolder => options.DataFolder;

    /// <summary>What was logged since the last start.</summary>
    public IEnumerable<string> LogLines => Platform.LogLines.Select(line => line.Message);

    /// <summary>An app that has its settings and templates, and has done nothing yet.</summary>
    public static TestGame Bare(GameSetup? setup = null) => new(setup, _ => { });

    /// <summary>A game with its tables, its texts and a wallet, but no scene.</summary>
    public static TestGame Loaded(GameSetup? setup = null) => new(setup, game =>
    {
        game.Await(ResourceManager.Instance.BeginInit);
        game.Await(ResourceManager.Instance.LoadAllConfig);
        new Node("Wallet").With(new DiamondsManager()).Spawn();
    });

    /// <summary>The whole game, launched as the desktop launches it, before its first frame.</summary>
    public static TestGame Launched(GameSetup? setup = null) => new(setup, _ => OrvaneGame.Start());

    /// <summary>Quits, and starts again on the same data.</summary>
    /// <param name="meanwhile">What happens to the data folder while the game is not running.</param>
    public TestGame Restart(Action<string>? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke(DataFolder);
        Platform.LogLines.Clear();
        Host = NewHost();
        boot(this);
        return this;
    }

    public TestGame Run(double seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <inheritdoc cref="HeadlessHost.RunUntil"/>
    public TestGame RunUntil(Func<bool> condition, double limit = 30)
    {
        Host.RunUntil(condition, limit);
        return this;
    }

    /// <inheritdoc cref="HeadlessHost.StepUntil"/>
    public TestGame StepUntil(Func<bool> condition, TimeSpan? patience = null)
    {
        Host.StepUntil(condition, patience);
        return this;
    }

    /// <summary>Starts an operation and steps until it calls back.</summary>
    public TestGame Await(Action<Action> begin)
    {
        var isDone = false;
        begin(() => isDone = true);
        return RunUntil(() => isDone);
    }

    /// <summary>Starts an operation that waits on such work, and steps until it calls back.</summary>
    public TestGame AwaitWork(Action<Action> begin)
    {
        var isDone = false;
        begin(() => isDone = true);
        return StepUntil(() => isDone);
    }

    /// <summary>Sends the game to the background for a while of the calendar, and brings it back.</summary>
    public TestGame LeaveFor(TimeSpan absence)
    {
        Host.App.SetBackground(true);
        Platform.Now += absence;
        Host.App.SetBackground(false);
        Host.Step();
        return this;
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Seed(string key, object value)
    {
        switch (value)
        {
            case int number: Prefs.SetInt(key, number); break;
            case float number: Prefs.SetFloat(key, number); break;
            default: Prefs.SetString(key, (string)value); break;
        }
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(options, Platform);
        host.App.Provide(settings);
        InstallServices(host.App);
        Resources.AddTemplates(typeof(Const).Assembly);
        return host;
    }
}
