using System.Globalization;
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

    /// <param name="ifRange">
    /// The ETag or date of what the range continues. Without one, nothing says that the bytes kept are of the version
    /// that the server has now, so the body is asked for from its first byte.
    /// </param>
    public HttpTransfer(HttpClient client, string url, long? rangeStart, string? ifRange)
    {
        var token = cancellation.Token;
        Task.Run(() => Run(client, url, rangeStart, ifRange, token), token);
    }

    public abstract record Message;

    /// <param name="Length">The length of the body to come: its Content-Length, else what its Content-Range leaves.</param>
    /// <param name="Validator">What an If-Range may name this version by: its strong ETag, else its date.</param>
    /// <param name="Continues">Whether the body goes on from the bytes kept, which otherwise must go.</param>
    public sealed record Head(int StatusCode, long? Length, string? Validator = null, bool Continues = false) : Message;

    public sealed record Chunk(byte[] Data) : Message;

    public sealed record End(string? Error) : Message;

    public bool HasNews => messages.Reader.Count > 0;

    public Message? Take() => messages.Reader.TryRead(out var message) ? message : null;

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    /// <summary>Every message of an exception and of its causes: "see inner exception" alone tells an operator nothing.</summary>
    internal static string Describe(Exception error)
    {
        List<string> reasons = [];
        for (var cause = error; cause is not null; cause = cause.InnerException)
        {
            if (!reasons.Contains(cause.Message))
                reasons.Add(cause.Message);
        }

        return string.Join(" ", reasons);
    }

    private async Task Run(HttpClient client, string url, long? rangeStart, string? ifRange, CancellationToken token)
    {
        string? failure;
        try
        {
            failure = await Fetch(client, url, rangeStart, ifRange, token);
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            failure = Describe(error);
        }

        await messages.Writer.WriteAsync(new End(failure), token);
    }

    /// <returns>What went wrong, if anything. A body that ends before its stated length throws.</returns>
    private async Task<string?> Fetch(HttpClient client, string url, long? rangeStart, string? ifRange, CancellationToken token)
    {
        var condition = rangeStart > 0 ? IfRange(ifRange) : null;
        if (condition is null && rangeStart > 0)
            rangeStart = 0;

        var response = await Send(client, url, rangeStart, condition, token);
        try
        {
            // A server that ignores If-Range may send the rest of another version; one that names no version may too.
            if (response.StatusCode == HttpStatusCode.PartialContent && condition is not null && Validator(response) != ifRange)
            {
                response.Dispose();
                (rangeStart, condition) = (0, null);
                response = await Send(client, url, rangeStart, condition, token);
            }

            return await Receive(response, rangeStart, token);
        }
        finally
        {
            response.Dispose();
        }
    }

    private static async Task<HttpResponseMessage> Send(
        HttpClient client, string url, long? rangeStart, RangeConditionHeaderValue? condition, CancellationToken token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (rangeStart is not null)
            request.Headers.Range = new RangeHeaderValue(rangeStart, null);
        request.Headers.IfRange = condition;
        return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
    }

    private async Task<string?> Receive(HttpResponseMessage response, long? rangeStart, CancellationToken token)
    {
        var partial = response.StatusCode == HttpStatusCode.PartialContent;
        var continues = partial && rangeStart > 0;
        var range = response.Content.Headers.ContentRange;
        var length = response.Content.Headers.ContentLength ?? (partial ? range?.Length - range?.From : null);
        await messages.Writer.WriteAsync(new Head((int)response.StatusCode, length, Validator(response), continues), token);
        if (!response.IsSuccessStatusCode)
            return $"HTTP/1.1 {(int)response.StatusCode} {Reason(response)}";
        if (partial && !IsTheRest(range, rangeStart))
            return "The server sent another range than was asked for";

        await using var body = await response.Content.ReadAsStreamAsync(token);
        byte[] buffer = new byte[ChunkSize];
        while (await body.ReadAsync(buffer, token) is > 0 and var count)
            await messages.Writer.WriteAsync(new Chunk(buffer[..count]), token);
        return null;
    }

    /// <summary>A weak ETag may not stand in an If-Range, so a server that gives only that is named by its date.</summary>
    private static string? Validator(HttpResponseMessage response) =>
        response.Headers.ETag is { IsWeak: false } tag ? tag.ToString() : response.Content.Headers.LastModified?.ToString("R");

    private static RangeConditionHeaderValue? IfRange(string? validator)
    {
        if (EntityTagHeaderValue.TryParse(validator, out var tag))
            return new RangeConditionHeaderValue(tag);
        return DateTimeOffset.TryParse(validator, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? new RangeConditionHeaderValue(date)
            : null;
    }

    private static bool IsTheRest(ContentRangeHeaderValue? range, long? start) =>
        range is not null && range.From == (start ?? 0) && (range.Length is null || range.To == range.Length - 1);

    /// <summary>Servers word a refused range in several ways; callers get the standard one.</summary>
    private static string? Reason(HttpResponseMessage response) =>
        response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable ? "Range Not Satisfiable" : response.ReasonPhrase;
}
