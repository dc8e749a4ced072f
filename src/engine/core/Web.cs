namespace Quintar.Engine.Core;

/// <summary>Requests over HTTP. No frame waits for one: the answer arrives on the main thread.</summary>
public static class Web
{
    public const int MostReplyBytes = 8 << 20;
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>HTTPS, or plain HTTP to this machine.</summary>
    public static bool IsSafe(Uri address) =>
        address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback);

    /// <param name="inside">
    /// The client of a service that the process runs itself, on threads of its own: what it does is the process's own
    /// work, which a hand-driven clock lets finish before each frame (<see cref="MainThread.Settle"/>).
    /// </param>
    public static void Send(
        HttpRequestMessage request,
        Action<WebReply> done,
        HttpClient? inside = null,
        TimeSpan? patience = null
    ) => Send(request, static reply => reply, done, inside, patience);

    /// <summary>
    /// The request goes out from another thread, and <paramref name="read"/> makes what the game wants of the reply
    /// there too, so that neither the first use of the client nor a long answer holds a frame.
    /// </summary>
    public static void Send<T>(
        HttpRequestMessage request,
        Func<WebReply, T> read,
        Action<T> done,
        HttpClient? inside = null,
        TimeSpan? patience = null
    )
    {
        var via = inside ?? client;
        var fetch = Task.Run(async () => read(await Fetch(request, via, patience ?? Patience).ConfigureAwait(false)));
        if (inside == null)
            MainThread.WhenDone(fetch, task => done(task.Result));
        else
            MainThread.WhenOwnDone(fetch, task => done(task.Result));
    }

    /// <summary>Answers with nothing when the address is unsafe or unreachable, or holds no picture.</summary>
    public static void DownloadPicture(string address, Action<Sprite?> done)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
            Send(new HttpRequestMessage(HttpMethod.Get, uri), reply => done(BitmapSprite.Decode(reply.Body)));
        else
            MainThread.Enqueue(() => done(null));
    }

    static async Task<WebReply> Fetch(HttpRequestMessage request, HttpClient via, TimeSpan patience)
    {
        if (request.RequestUri == null || !IsSafe(request.RequestUri))
            return new WebReply([], "The address is not HTTPS.");

        try
        {
            using var timeout = new CancellationTokenSource(patience);
            using var reply = await via.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            reply.EnsureSuccessStatusCode();
            await reply.Content.LoadIntoBufferAsync(MostReplyBytes, timeout.Token).ConfigureAwait(false);
            return new WebReply(await reply.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false), null);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new WebReply([], exception.Message);
        }
    }
}
