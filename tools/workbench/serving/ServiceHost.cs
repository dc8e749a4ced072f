using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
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

/// <summary>
/// The web service's stand-in on a port of this machine, reachable from loopback alone, behind an HTTP server made to
/// face anybody: its limits (<see cref="ServiceLimits"/>) keep any one party from holding it up or filling its memory.
/// </summary>
public sealed class ServiceHost : IDisposable
{
    public const string KeyFile = "web-service-key.txt";

    /// <summary>How long a request under way may still take when the service stops.</summary>
    static readonly TimeSpan StopTime = TimeSpan.FromSeconds(1);

    readonly WebApplication server;
    readonly BodyBudget budget = new(ServiceLimits.MostBodyBytesInHand);

    /// <summary>One request is read into fields and answered at a time, as the service answers them in any case.</summary>
    readonly SemaphoreSlim answering = new(1, 1);

    public ServiceHost(string folder, int port = 0)
    {
        OwnerOnly.MakeFolder(folder);
        Key = KeyIn(folder);
        Service = new WebServiceStandIn(Path.Combine(folder, "web-service.sqlite"), Key);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => Limit(options, port));
        server = builder.Build();
        server.Run(Answer);
        server.StartAsync().GetAwaiter().GetResult();
        Port = new Uri(
            server.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First()
        ).Port;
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
        using (var hurry = new CancellationTokenSource(StopTime))
            server.StopAsync(hurry.Token).GetAwaiter().GetResult();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Service.Dispose();
    }

    static void Limit(KestrelServerOptions options, int port)
    {
        options.AddServerHeader = false;
        options.Listen(IPAddress.Loopback, port, listen => listen.Protocols = HttpProtocols.Http1);
        var limits = options.Limits;
        limits.MaxConcurrentConnections = ServiceLimits.MostConnections;
        limits.MaxConcurrentUpgradedConnections = 0;
        limits.MaxRequestBodySize = ServiceLimits.MostBodyBytes;
        limits.MaxRequestLineSize = ServiceLimits.MostRequestLineBytes;
        limits.MaxRequestHeadersTotalSize = ServiceLimits.MostHeaderBytes;
        limits.MaxRequestHeaderCount = ServiceLimits.MostHeaders;
        limits.MaxRequestBufferSize = ServiceLimits.MostBufferedBytes;
        limits.KeepAliveTimeout = ServiceLimits.IdleTime;
        limits.RequestHeadersTimeout = ServiceLimits.HeadersTime;
        limits.MinRequestBodyDataRate = new(ServiceLimits.LeastBytesPerSecond, ServiceLimits.DataRateGrace);
        limits.MinResponseDataRate = new(ServiceLimits.LeastBytesPerSecond, ServiceLimits.DataRateGrace);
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

    async Task Answer(HttpContext context)
    {
        using var time = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        time.CancelAfter(ServiceLimits.RequestTime);
        try
        {
            byte[]? reply = await Reply(context.Request, time.Token).ConfigureAwait(false);
            if (reply == null)
            {
                context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
                return;
            }

            await Send(context, reply, time.Token).ConfigureAwait(false);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException refused) when (!context.Response.HasStarted)
        {
            context.Response.StatusCode = refused.StatusCode;
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException)
        {
            context.Abort();
        }
    }

    /// <summary>Nothing when the body is larger than the service takes, chunked or not.</summary>
    async Task<byte[]?> Reply(HttpRequest request, CancellationToken token)
    {
        using var body = await budget
            .Read(request.Body, request.ContentLength, ServiceLimits.MostBodyBytes, token)
            .ConfigureAwait(false);
        if (body.Bytes is not { } bytes)
            return null;

        await answering.WaitAsync(token).ConfigureAwait(false);
        try
        {
            var fields = FormFields.Parse(Encoding.UTF8.GetString(bytes));
            return Encoding.UTF8.GetBytes(Service.Answer(request.Path.Value + "?", fields));
        }
        finally
        {
            answering.Release();
        }
    }

    async Task Send(HttpContext context, byte[] reply, CancellationToken token)
    {
        var response = context.Response;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = reply.Length;
        switch (Trouble)
        {
            case HostTrouble.Slow:
                await Task.Delay(Slowness, token).ConfigureAwait(false);
                break;
            case HostTrouble.Cut:
                await response.Body.WriteAsync(reply.AsMemory(0, reply.Length / 2), token).ConfigureAwait(false);
                await response.Body.FlushAsync(token).ConfigureAwait(false);
                context.Abort();
                return;
        }

        await response.Body.WriteAsync(reply, token).ConfigureAwait(false);
    }
}
