using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Orvane.Content;

/// <summary>A running transfer with its watchdog: five seconds without a new byte end a try, and it has three.</summary>
internal sealed class DownTaskRunner
{
    private const float SecondsOfSilence = 5;
    private const int Tries = 3;

    private readonly string cacheFolder;
    private HttpRequest www;
    private float silence;
    private long received;
    private int triesLeft = Tries;

    public DownTaskRunner(DownTask task, string cacheFolder)
    {
        Task = task;
        this.cacheFolder = cacheFolder;
        WebRequest();
    }

    public DownTask Task { get; }

    public bool IsDone => www.IsDone;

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

        GameLog.Debug($"{Task.url} {www.Error}");
        if (www is { StatusCode: (int)HttpStatusCode.RequestedRangeNotSatisfiable, Handler: DownloadTaskHandler handler })
            handler.CleanTemp();
        return DownResult.Failure(Task.url, www.Error);
    }

    [MemberNotNull(nameof(www))]
    private void WebRequest()
    {
        (silence, received) = (0, 0);
        www = HttpRequest.Get(Task.url, Task.download ? new DownloadTaskHandler(Path.Combine(cacheFolder, Task.path)) : null);
    }
}
