namespace Orvane.Tests;

/// <summary>What a test's server reads of a request: the path and the headers, up to the blank line.</summary>
internal sealed record RequestHead(string Path, IReadOnlyDictionary<string, string> Headers)
{
    public string? this[string header] => Headers.GetValueOrDefault(header);

    /// <summary>Reads a request without a body, and leaves the stream open for the answer.</summary>
    public static async Task<RequestHead> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        var path = (await reader.ReadLineAsync())?.Split(' ') is [_, var target, ..] ? target : "";
        Dictionary<string, string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(": ", 2) is [var name, var value])
                headers[name] = value;
        }

        return new RequestHead(path, headers);
    }
}
