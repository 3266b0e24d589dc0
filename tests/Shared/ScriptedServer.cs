using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Orvane.Tests;

/// <summary>A server that misbehaves as nginx will not: it gives each connection the next of its raw answers.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly X509Certificate2? certificate;

    public ScriptedServer(params Answer[] answers)
        : this(certificate: null, answers)
    {
    }

    /// <param name="certificate">Speaks TLS with it, when given.</param>
    private ScriptedServer(X509Certificate2? certificate, Answer[] answers)
    {
        this.certificate = certificate;
        listener.Start();
        Address = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
        Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    /// <summary>The Range header of each request so far.</summary>
    public ConcurrentQueue<string> Ranges { get; } = [];

    /// <summary>The If-Range header of each request that had one.</summary>
    public ConcurrentQueue<string> IfRanges { get; } = [];

    /// <summary>A server behind a certificate that it signed itself, which no machine trusts.</summary>
    public static ScriptedServer SelfSigned(params Answer[] answers)
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return new ScriptedServer(X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null), answers);
    }

    /// <param name="eTag">What the answer names its version by, unquoted; none when null.</param>
    public static Answer Ok(string body, int? statedLength = null, string? eTag = null) =>
        new($"HTTP/1.1 200 OK\r\nConnection: close\r\n{(eTag is null ? "" : $"ETag: \"{eTag}\"\r\n")}"
            + $"Content-Length: {statedLength ?? body.Length}\r\n\r\n{body}");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
        certificate?.Dispose();
    }

    private async Task Serve(Answer[] answers)
    {
        foreach (var answer in answers)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            Stream stream = client.GetStream();
            try
            {
                if (certificate is not null)
                {
                    var secure = new SslStream(stream);
                    await secure.AuthenticateAsServerAsync(certificate);
                    stream = secure;
                }

                var request = await RequestHead.Read(stream);
                if (request["Range"] is { } range)
                    Ranges.Enqueue(range);
                if (request["If-Range"] is { } version)
                    IfRanges.Enqueue(version);

                await Task.Delay(answer.Delay);
                await stream.WriteAsync(Encoding.UTF8.GetBytes(answer.Text));
                await stream.WriteAsync(answer.Body ?? []);
            }
            catch (Exception failure) when (failure is IOException or System.Security.Authentication.AuthenticationException)
            {
                // The client gave up on the connection, as one that distrusts the certificate does.
            }

            if (!answer.Stalls)
                client.Close();
        }
    }

    /// <param name="Stalls">Whether the connection is left open and silent afterwards.</param>
    /// <param name="Delay">How long the server thinks before it answers.</param>
    /// <param name="Body">Bytes sent after the text, for a body that is not text.</param>
    public sealed record Answer(string Text, bool Stalls = false, TimeSpan Delay = default, byte[]? Body = null);
}
