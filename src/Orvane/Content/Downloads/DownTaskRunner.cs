using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Orvane.Content;

/// <summary>
/// A running transfer with its watchdog: five seconds without a new byte end a try, so does a connection cut in the
/// middle of a download, and there are three. A download that is not the file its group lists is fetched whole once more,
/// and a second such one fails.
/// </summary>
internal sealed class DownTaskRunner
{
    private const float SecondsOfSilence = 5;
    private const int Tries = 3;

    private readonly string cacheFolder;
    private HttpRequest www;
    private int triesLeft = Tries;
    private bool refetched;
    private DownResult? result;

    public DownTaskRunner(DownTask task, string cacheFolder)
    {
        Task = task;
        this.cacheFolder = cacheFolder;
        WebRequest();
    }

    public DownTask Task { get; }

    public float Progress => www.Progress;

    /// <summary>How the transfer ended, once <see cref="HasEnded"/> or <see cref="Update"/> has said that it has.</summary>
    public DownResult Result => result ?? throw new InvalidOperationException($"{Task.url} has not ended.");

    /// <summary>Whether the transfer has ended. A failed try that may be made again starts the next one instead.</summary>
    public bool HasEnded()
    {
        if (result is not null || !www.IsDone)
            return result is not null;

        var handler = www.Handler as DownloadTaskHandler;
        if (www.Error is null)
            result = new DownResult(Task.url, www.Data, Kept: handler?.Kept);
        else if (handler is null || !TryAgain(handler, www.Error))
            result = Failed(www.Error);
        return result is not null;
    }

    /// <summary>Runs the watchdog, and tells whether it has given up.</summary>
    public bool Update()
    {
        if (www.IsDone || www.Silence <= SecondsOfSilence)
            return false;

        Abort();
        if (--triesLeft > 0)
        {
            GameLog.Debug($"{Task.url} sent nothing for {SecondsOfSilence} s; it is tried again.");
            WebRequest();
            return false;
        }

        var stalled = $"{Task.url} sent nothing for {SecondsOfSilence} s, {Tries} times";
        if (Task.download)
            Log.Warning($"{stalled}, and is given up.");
        result = DownResult.Failure(Task.url, stalled);
        return true;
    }

    public void Abort() => www.Abort();

    /// <summary>Starts the next try after a failed one, when there is one to make.</summary>
    private bool TryAgain(DownloadTaskHandler handler, string error)
    {
        if (handler.Mismatched)
        {
            if (refetched)
            {
                Log.Error($"{error}, a second time; the download has failed.");
                return false;
            }

            Log.Warning($"{error}; it is fetched whole once more.");
            refetched = true;
        }
        else if (www.StatusCode is >= 200 and < 300 && !handler.IsWhole)
        {
            if (--triesLeft == 0)
            {
                Log.Warning($"{Task.url} was cut off {Tries} times ({error}), and is given up.");
                return false;
            }

            Log.Warning($"{Task.url} was cut off ({error}); try {Tries - triesLeft + 1} of {Tries} goes on where it stopped.");
        }
        else
        {
            if (www.StatusCode == (int)HttpStatusCode.RequestedRangeNotSatisfiable)
                handler.CleanTemp();
            return false;
        }

        WebRequest();
        return true;
    }

    private DownResult Failed(string error)
    {
        GameLog.Debug($"{Task.url} {error}");
        return DownResult.Failure(Task.url, error);
    }

    [MemberNotNull(nameof(www))]
    private void WebRequest()
    {
        var handler = Task.download ? new DownloadTaskHandler(Path.Combine(cacheFolder, Task.path), Task.expected) : null;
        www = HttpRequest.Get(Task.url, handler);
    }
}
