using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Tests.Content;

/// <summary>
/// A file server that honours Range and ignores If-Range, as some do: a resumption always gets the rest of whatever
/// the file is now. It names a version by a strong ETag, or by nothing at all.
/// </summary>
internal sealed class LaxServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string root;
    private readonly bool sendsETag;
    private readonly ConcurrentQueue<int> cuts = [];

    /// <param name="root">The folder that "/android/" serves.</param>
    public LaxServer(string root, bool sendsETag)
    {
        (this.root, this.sendsETag) = (root, sendsETag);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Each request for a file other than a list, as "range if-range status".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Makes each of the next answers for a file other than a list end after so many bytes of its body.</summary>
    public void CutNextAfter(params int[] bytes) => Array.ForEach(bytes, cuts.Enqueue);

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = await RequestHead.Read(stream);
            await stream.WriteAsync(Answer(request.Path, request.Headers));
        }
    }

    private byte[] Answer(string path, IReadOnlyDictionary<string, string> headers)
    {
        var file = Path.Combine(root, Uri.UnescapeDataString(path["/android/".Length..]));
        if (!File.Exists(file))
            return Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

        var body = File.ReadAllBytes(file);
        var range = headers.GetValueOrDefault("Range", "");
        var from = range.StartsWith("bytes=", StringComparison.Ordinal) ? long.Parse(range[6..^1], Const.cultureInfo) : 0;
        var status = range.Length == 0 ? "200 OK" : from < body.Length ? "206 Partial Content" : "416 Range Not Satisfiable";
        var isList = path.EndsWith(".ver.txt", StringComparison.Ordinal);
        if (!isList)
            Requests.Enqueue($"{range} {headers.GetValueOrDefault("If-Range", "-")} {status[..3]}");
        if (status[0] == '4')
            return Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

        var head = new StringBuilder($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length - from}\r\n");
        if (status[0] == '2' && range.Length > 0)
            head.Append(Const.cultureInfo, $"Content-Range: bytes {from}-{body.Length - 1}/{body.Length}\r\n");
        if (sendsETag)
            head.Append($"ETag: \"{VersionFile.Hash(body)}\"\r\n");

        var sent = body[(int)from..];
        if (!isList && cuts.TryDequeue(out var cut))
            sent = sent[..cut];
        return [.. Encoding.ASCII.GetBytes(head.Append("\r\n").ToString()), .. sent];
    }
}
