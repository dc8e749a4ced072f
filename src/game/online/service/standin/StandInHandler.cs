using System.Net;
using System.Text;

namespace Quintar.Game.Online.Service.Standin;

/// <summary>
/// Hands the game's posts to the stand-in inside the process, as a network would hand them to a server: the stand-in
/// answers on a thread of its own, so that no frame holds while it opens its file, reads, writes and signs.
/// </summary>
public sealed class StandInHandler(Func<WebServiceStandIn> service) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        string body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        string reply = await service().AnswerInTurn(request.RequestUri?.AbsolutePath + "?", body);
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(reply, Encoding.UTF8, "application/json"),
        };
    }
}
