using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Orvane.Content;

/// <summary>
/// A running transfer with its watchdog: five seconds without a new byte end a try, and it has three. A download that
/// is not the file its group lists is fetched whole once more, and a second such one fails.
/// </summary>
internal sealed class DownTaskRunner
{
    private const float SecondsOfSilence = 5;
    private const int Tries = 3;

    private readonly string cacheFolder;
    private HttpRequest www;
    private float silence;
    private long received;
    private int triesLeft = Tries;
    private bool refetched;

    public DownTaskRunner(DownTask task, string cacheFolder)
    {
        Task = task;
        this.cacheFolder = cacheFolder;
        WebRequest();
    }

    public DownTask Task { get; }

    /// <summary>Whether the transfer has ended. A first mismatch starts the whole fetch instead.</summary>
    public bool HasEnded()
    {
        if (!www.IsDone || www.Handler is not DownloadTaskHandler { Mismatched: true } || refetched)
            return www.IsDone;

        Log.Warning($"{www.Error}; it is fetched whole once more.");
        refetched = true;
        WebRequest();
        return false;
    }

    public float Progress => www.Progress;

    /// <summary>Runs the watchdog, and tells whether it has given up.</summary>
    public bool Update(float deltaTime)
    {
        silence = www.Handler.ReceivedSize == received ? silence + deltaTime : 0;
        received = www.Handler.ReceivedSize;
        if (silence <= SecondsOfSilence)
            return false;

        Abort();
        if (--triesLeft == 0)
        {
            Log.Warning($"{Task.url} stalled {Tries} times, and is given up.");
            return true;
        }

        WebRequest();
        return false;
    }

    public void Abort() => www.Abort();

    /// <summary>The result of a request that has ended.</summary>
    public DownResult Finish()
    {
        if (www.Error is null)
            return new DownResult(Task.url, www.Data);

        if (www.Handler is DownloadTaskHandler { Mismatched: true })
            Log.Error($"{www.Error}, a second time; the download has failed.");
        else
            GameLog.Debug($"{Task.url} {www.Error}");
        if (www is { StatusCode: (int)HttpStatusCode.RequestedRangeNotSatisfiable, Handler: DownloadTaskHandler handler })
            handler.CleanTemp();
        return DownResult.Failure(Task.url, www.Error);
    }

    [MemberNotNull(nameof(www))]
    private void WebRequest()
    {
        (silence, received) = (0, 0);
        www = HttpRequest.Get(Task.url, Task.download ? new DownloadTaskHandler(Path.Combine(cacheFolder, Task.path), Task.expected) : null);
    }
}
