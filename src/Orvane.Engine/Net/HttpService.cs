namespace Orvane.Engine;

/// <summary>The app's running requests, and the connections that they share.</summary>
internal sealed class HttpService : IDisposable
{
    private readonly List<HttpRequest> running = [];
    private HttpClient? client;
    private double now;

    private HttpClient Client => client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    public HttpRequest Send(string url, DownloadHandler handler, float timeout)
    {
        var transfer = HttpRequest.LocalPath(url) is null ? new HttpTransfer(Client, url, handler.RangeStart, handler.RangeValidator) : null;
        var request = new HttpRequest(url, handler, transfer, now, timeout);
        running.Add(request);
        return request;
    }

    public void Update(double realTime)
    {
        now = realTime;
        running.RemoveAll(static request => request.IsDone);
        for (int i = 0; i < running.Count; i++)
            running[i].Update(realTime);
    }

    /// <summary>While requests wait on a server, blocks until one of them has news or the time is up.</summary>
    public void AwaitNews(TimeSpan patience)
    {
        if (running.Exists(static request => request.IsWaiting))
            SpinWait.SpinUntil(() => running.Exists(static request => !request.IsWaiting), patience);
    }

    public void Dispose()
    {
        running.ForEach(request => request.Abort());
        client?.Dispose();
    }
}
