using System.Net;
using System.Net.Http.Headers;
using System.Threading.Channels;

namespace Orvane.Engine;

/// <summary>The part of a request that runs off the main thread: it turns an answer into a queue of messages.</summary>
internal sealed class HttpTransfer : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>Bounds what waits in memory, and so what one frame hands on.</summary>
    public const int MostWaiting = 64;

    private readonly Channel<Message> messages = Channel.CreateBounded<Message>(MostWaiting);
    private readonly CancellationTokenSource cancellation = new();

    public HttpTransfer(HttpClient client, string url, long? rangeStart)
    {
        var token = cancellation.Token;
        Task.Run(() => Run(client, url, rangeStart, token), token);
    }

    public abstract record Message;

    public sealed record Head(int StatusCode, long? Length) : Message;

    public sealed record Chunk(byte[] Data) : Message;

    public sealed record End(string? Error) : Message;

    public bool HasNews => messages.Reader.Count > 0;

    public Message? Take() => messages.Reader.TryRead(out var message) ? message : null;

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private async Task Run(HttpClient client, string url, long? rangeStart, CancellationToken token)
    {
        string? failure;
        try
        {
            failure = await Fetch(client, url, rangeStart, token);
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            failure = error.Message;
        }

        await messages.Writer.WriteAsync(new End(failure), token);
    }

    /// <returns>What went wrong, if anything. A body that ends before its stated length throws.</returns>
    private async Task<string?> Fetch(HttpClient client, string url, long? rangeStart, CancellationToken token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (rangeStart is not null)
            request.Headers.Range = new RangeHeaderValue(rangeStart, null);

        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
        await messages.Writer.WriteAsync(new Head((int)response.StatusCode, response.Content.Headers.ContentLength), token);
        if (!response.IsSuccessStatusCode)
            return $"HTTP/1.1 {(int)response.StatusCode} {Reason(response)}";
        if (response.StatusCode == HttpStatusCode.PartialContent && !IsTheRest(response.Content.Headers.ContentRange, rangeStart))
            return "The server sent another range than was asked for";

        await using var body = await response.Content.ReadAsStreamAsync(token);
        byte[] buffer = new byte[ChunkSize];
        while (await body.ReadAsync(buffer, token) is > 0 and var count)
            await messages.Writer.WriteAsync(new Chunk(buffer[..count]), token);
        return null;
    }

    private static bool IsTheRest(ContentRangeHeaderValue? range, long? start) =>
        range is not null && range.From == (start ?? 0) && (range.Length is null || range.To == range.Length - 1);

    /// <summary>Servers word a refused range in several ways; callers get the standard one.</summary>
    private static string? Reason(HttpResponseMessage response) =>
        response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable ? "Range Not Satisfiable" : response.ReasonPhrase;
}
