using System.Net;
using System.Net.Sockets;
using System.Text;
using Quintar.Game.Online.Service.Standin;

namespace Quintar.Workbench.Serving;

/// <summary>How the served stand-in misbehaves, for a test of the game's patience.</summary>
public enum HostTrouble
{
    None,

    /// <summary>It answers long after the game has stopped waiting.</summary>
    Slow,

    /// <summary>It breaks the connection halfway through its answer.</summary>
    Cut,
}

/// <summary>The web service's stand-in on a port of this machine, reachable from loopback alone.</summary>
public sealed class ServiceHost : IDisposable
{
    public const string KeyFile = "web-service-key.txt";
    const int MostRequestBytes = 2 * WebServiceStandIn.MostKeyDataCharacters;

    readonly HttpListener listener = new();
    readonly CancellationTokenSource stopping = new();

    public ServiceHost(string folder, int port = 0)
    {
        OwnerOnly.MakeFolder(folder);
        Key = KeyIn(folder);
        Service = new WebServiceStandIn(Path.Combine(folder, "web-service.sqlite"), Key);
        Port = port == 0 ? FreePort() : port;
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>The signing key that the game's settings must hold.</summary>
    public string Key { get; }

    public WebServiceStandIn Service { get; }
    public HostTrouble Trouble { get; set; }
    public TimeSpan Slowness { get; set; } = TimeSpan.FromSeconds(5);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
        Service.Dispose();
    }

    /// <summary>The key kept in the folder, or, at the first run, a new one.</summary>
    static string KeyIn(string folder)
    {
        string path = Path.Combine(folder, KeyFile);
        OwnerOnly.Restrict(path);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;

        string made = System.Security.Cryptography.RandomNumberGenerator.GetString(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789",
            30
        );
        AtomicFile.Write(path, made);
        return made;
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            if (context.Request.ContentLength64 > MostRequestBytes)
            {
                response.StatusCode = (int)HttpStatusCode.RequestEntityTooLarge;
                response.Close();
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            string body = await reader.ReadToEndAsync(stopping.Token).ConfigureAwait(false);
            byte[] reply = Encoding.UTF8.GetBytes(
                Service.Answer(context.Request.Url!.AbsolutePath + "?", FormFields.Parse(body))
            );
            response.ContentType = "application/json; charset=utf-8";
            response.ContentLength64 = reply.Length;
            switch (Trouble)
            {
                case HostTrouble.Slow:
                    await Task.Delay(Slowness, stopping.Token).ConfigureAwait(false);
                    break;
                case HostTrouble.Cut:
                    await response.OutputStream.WriteAsync(reply.AsMemory(0, reply.Length / 2)).ConfigureAwait(false);
                    response.Abort();
                    return;
            }

            await response.OutputStream.WriteAsync(reply, stopping.Token).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception exception)
            when (exception
                    is HttpListenerException
                        or IOException
                        or OperationCanceledException
                        or ObjectDisposedException
            )
        {
            response.Abort();
        }
    }
}
