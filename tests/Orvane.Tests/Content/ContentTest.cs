/*
 * Gives content tests a game, a shipped tree and a server tree, kept together in one scratch
 * folder. A test may change and publish a tree first, then calls Start or StartWithNginx, and may
 * use Game from then on, since it is null until that call. Loads go through Answer, which steps
 * the game until the callback has come. What is handed to Own is disposed when the test ends.
 */
using System.Text;

namespace Orvane.Tests.Content;

/// <summary>A game that ships one table and one note file, and a server's folder that starts out with the same.</summary>
public abstract class ContentTest : IDisposable
{
    private readonly Stack<IDisposable> owned = [];
    private TestGame? game;

    protected ContentTest()
    {
        Scratch = Own(new Scratch());
        var (table, note) = (ContentTree.Enciphered("table"), ContentTree.Enciphered("shipped"));
        Shipped = new ContentTree(Scratch, "shipped").With("Tables/T.txt", table).With("Notes/shipped.bytes", note).Publish(1);
        Served = new ContentTree(Scratch, "www/android").With("Tables/T.txt", table).With("Notes/shipped.bytes", note).Publish(1);
    }

    private protected Scratch Scratch { get; }

    private protected ContentTree Shipped { get; }

    private protected ContentTree Served { get; }

    protected static ResourceManager Loader => ResourceManager.Instance;

    protected static ResmgrNative Store => ResmgrNative.Instance;

    protected TestGame Game => game!;

    public void Dispose()
    {
        // The latest comes first, so a game closes before the server it talks to, and the scratch
        // folder, owned first, goes last.
        while (owned.TryPop(out var resource))
            resource.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ResInfo? Record(string logicalPath) => Store.GetResInfo(Const.RES_GROUP_RES, StoredPath.Of(logicalPath));

    protected static string Cached(string logicalPath) => $"{Store.cacheurl}/{Const.RES_GROUP_RES}/{StoredPath.Of(logicalPath)}";

    protected T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    protected void Start(string server = "") => game = Own(TestGame.Loaded(new GameSetup
    {
        ContentFolder = Shipped.Root,
        Settings = shipped => shipped with { ResourceServer = server, TestServer = server },
    }));

    private protected Nginx StartWithNginx(int bytesPerSecond = 0)
    {
        // The server's root is www while Served lies in www/android, so its files are asked for
        // under /android.
        var nginx = Own(new Nginx(Scratch["www"], bytesPerSecond));
        Start(nginx.Address);
        return nginx;
    }

    /// <summary>Runs a load to its end, and checks that it answers exactly once.</summary>
    protected T Answer<T>(Action<Action<T>> load)
    {
        List<T> answers = [];
        load(answers.Add);
        // Waiting for the loader to finish after the first answer gives a wrong second one time to
        // arrive, which Single then catches.
        Game.StepUntil(() => answers.Count > 0).AwaitWork(Loader.WaitforFinish);
        return Assert.Single(answers);
    }

    protected string? Note(string name) =>
        Answer<byte[]?>(answer => Loader.LoadNote("Notes/" + name, answer)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
