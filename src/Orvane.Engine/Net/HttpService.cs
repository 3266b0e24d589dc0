namespace Orvane.Engine;

/// <summary>The app's running requests, and the connections that they share.</summary>
internal sealed class HttpService : IDisposable
{
    private readonly List<HttpRequest> running = [];
    private HttpClient? client;
    private double now;

    /// <summary>Whether a request is waiting on a server.</summary>
    public bool IsBusy => running.Exists(static request => request.IsRemote && !request.IsDone);

    private HttpClient Client => client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    public HttpRequest Send(string url, DownloadHandler handler, float timeout)
    {
        var transfer = HttpRequest.LocalPath(url) is null ? new HttpTransfer(Client, url, handler.RangeStart) : null;
        var request = new HttpRequest(url, handler, transfer, now + timeout);
        running.Add(request);
        return request;
    }

    public void Update(double realTime)
    {
        now = realTime;
        running.RemoveAll(static request => request.IsDone);
        for (var i = 0; i < running.Count; i++)
            running[i].Update(realTime);
    }

    public void Dispose()
    {
        running.ForEach(request => request.Abort());
        client?.Dispose();
    }
}
