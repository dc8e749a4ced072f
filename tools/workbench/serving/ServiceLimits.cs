namespace Quintar.Workbench.Serving;

/// <summary>
/// What the served web service allows any one party, so that nobody who can reach its port can make it run out of
/// memory or hold it up for others. docs/platform.md states them for whoever points a game at it.
/// </summary>
public static class ServiceLimits
{
    /// <summary>Connections open at once; one more is closed as it comes in, until one of these has gone.</summary>
    public const int MostConnections = 1000;

    /// <summary>A form whose key data is as long as the service keeps, with room to spare for its escapes.</summary>
    public const int MostBodyBytes = 8 << 20;

    /// <summary>The request line, the path and its query included.</summary>
    public const int MostRequestLineBytes = 4 << 10;

    public const int MostHeaderBytes = 8 << 10;
    public const int MostHeaders = 32;

    /// <summary>What the server reads of a connection ahead of the service: at least the headers.</summary>
    public const int MostBufferedBytes = 16 << 10;

    /// <summary>
    /// The bodies being read and answered, all requests together: beyond it a request waits for room, and one that
    /// waits longer than <see cref="RequestTime"/> is given up.
    /// </summary>
    public const int MostBodyBytesInHand = 4 * MostBodyBytes;

    /// <summary>A connection that sends no request for this long is closed: the first as well as each after it.</summary>
    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    /// <summary>From a request's first byte to the end of its headers.</summary>
    public static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(5);

    /// <summary>From the end of the headers to the end of the answer, waiting for room included.</summary>
    public static readonly TimeSpan RequestTime = TimeSpan.FromSeconds(30);

    /// <summary>A body, and an answer, that move more slowly than this after the grace are cut off.</summary>
    public const double LeastBytesPerSecond = 8 << 10;

    public static readonly TimeSpan DataRateGrace = TimeSpan.FromSeconds(5);

    /// <summary>What the service's process holds in memory at its most, however it is besieged (./dev siege).</summary>
    public const int MostMegabytes = 256;
}
