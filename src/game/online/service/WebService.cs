using System.Net.Http.Headers;

namespace Quintar.Game.Online.Service;

/// <summary>
/// Posts the signed forms to the web service at the address in the settings or, when none is set, to the stand-in that
/// runs inside the game. No frame waits: the answer comes back on the main thread.
/// </summary>
public static class WebService
{
    /// <summary>The stand-in is reached through the same client code, but no socket is opened for it.</summary>
    const string InsideAddress = "http://127.0.0.1";

    public static bool IsStandIn => OnlineSettings.Address.Length == 0;

    static HttpClient InsideClient => Shared<Standin.StandInClient>.GetOrCreate(() => new());

    /// <param name="done">Gets the reply's text, or the error of a request that failed on the way.</param>
    public static void Post(
        string path,
        IEnumerable<KeyValuePair<string, string>> fields,
        Action<WebReply> done,
        bool declaresCharset = false
    ) => Post(path, fields, static reply => reply, done, declaresCharset);

    /// <param name="read">Makes what the caller wants of the reply, away from the frames.</param>
    /// <param name="done">Gets what was read, on the main thread.</param>
    public static void Post<T>(
        string path,
        IEnumerable<KeyValuePair<string, string>> fields,
        Func<WebReply, T> read,
        Action<T> done,
        bool declaresCharset = false
    )
    {
        string origin = IsStandIn ? InsideAddress : OnlineSettings.Address;
        if (!Uri.TryCreate(origin + path, UriKind.Absolute, out var address))
        {
            var nowhere = new WebReply([], "The web service's address is not an address.");
            MainThread.Enqueue(() => done(read(nowhere)));
            return;
        }

        var form = new FormUrlEncodedContent(fields);
        if (declaresCharset)
            form.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded; charset=UTF-8");

        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = form };
        Web.Send(request, read, done, IsStandIn ? InsideClient : null, OnlineSettings.Patience);
    }
}
