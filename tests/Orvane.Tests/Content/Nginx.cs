using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Orvane.Tests.Content;

/// <summary>A real nginx on loopback that serves one folder, set up as docs/content-server.md says.</summary>
internal sealed class Nginx : IDisposable
{
    private readonly Scratch home = new();
    private readonly Process process;

    /// <param name="bytesPerSecond">A limit on each answer; 0 for none.</param>
    public Nginx(string root, int bytesPerSecond = 0)
    {
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}";
        var config = home.Write("nginx.conf", $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
                client_body_temp_path .; proxy_temp_path .; fastcgi_temp_path .; uwsgi_temp_path .; scgi_temp_path .;
                log_format brief '$uri $http_range $status';
                access_log access.log brief;
                server {
                    listen 127.0.0.1:{{port}};
                    limit_rate {{bytesPerSecond}};
                    location /android/ {
                        root {{root}};
                        default_type application/octet-stream;
                        gzip off;
                    }
                }
            }
            """);

        // Debian keeps it off an ordinary user's path.
        var program = File.Exists("/usr/sbin/nginx") ? "/usr/sbin/nginx" : "nginx";
        process = Process.Start(program, ["-p", home.Root, "-c", config, "-e", home["error.log"]]);

        // It writes its id once it is listening.
        SpinWait.SpinUntil(() => File.Exists(home["nginx.pid"]) || process.HasExited, TimeSpan.FromSeconds(30));
        Assert.False(process.HasExited, "nginx did not start");
    }

    public string Address { get; }

    /// <summary>The requests answered so far, each as "path range status".</summary>
    public string[] Requests()
    {
        // It logs after answering and has one thread, so one more answer means that all before it are logged.
        using var client = new HttpClient();
        client.Send(new HttpRequestMessage(HttpMethod.Get, Address + "/ping")).Dispose();
        return [.. File.ReadLines(home["access.log"]).Where(line => line.StartsWith("/android/", StringComparison.Ordinal))];
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Dispose();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
