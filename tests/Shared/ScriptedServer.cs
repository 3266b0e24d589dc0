using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Tests;

/// <summary>A server that misbehaves as nginx will not: it gives each connection the next of its raw answers.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public ScriptedServer(params Answer[] answers)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    /// <summary>The Range header of each request so far.</summary>
    public ConcurrentQueue<string> Ranges { get; } = [];

    /// <summary>The If-Range header of each request that had one.</summary>
    public ConcurrentQueue<string> IfRanges { get; } = [];

    /// <param name="eTag">What the answer names its version by, unquoted; none when null.</param>
    public static Answer Ok(string body, int? statedLength = null, string? eTag = null) =>
        new($"HTTP/1.1 200 OK\r\nConnection: close\r\n{(eTag is null ? "" : $"ETag: \"{eTag}\"\r\n")}"
            + $"Content-Length: {statedLength ?? body.Length}\r\n\r\n{body}");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Serve(Answer[] answers)
    {
        foreach (var answer in answers)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);

            var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 } line)
            {
                if (line.Split(": ") is ["Range", var range])
                    Ranges.Enqueue(range);
                if (line.Split(": ") is ["If-Range", var version])
                    IfRanges.Enqueue(version);
            }

            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer.Text));
            if (!answer.Stalls)
                client.Close();
        }
    }

    /// <param name="Stalls">Whether the connection is left open and silent afterwards.</param>
    public sealed record Answer(string Text, bool Stalls = false);
}
