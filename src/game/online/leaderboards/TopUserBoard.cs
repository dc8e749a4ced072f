using Quintar.Game.Online.Service;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>
/// One board as the service sent it. Reading it touches no game state, so it is read on the request's own thread and
/// the frame that shows it only fills the rows.
/// </summary>
/// <param name="Status">Absent when the reply was no JSON object or had no verdict.</param>
/// <param name="YourRank">Absent when the reply did not say.</param>
public sealed record TopUserBoard(int? Status, IReadOnlyList<TopUserModel> Entries, string? YourRank)
{
    public static TopUserBoard Read(string dataJson)
    {
        var reply = ServiceReply.Read(dataJson);
        if (reply?.Status != 0)
            return new(reply?.Status, [], null);

        return new(0, [.. reply.List(Key.KEY_LIST).Select(Entry)], reply.Text(Key.KEY_YOUR_RANK));
    }

    static TopUserModel Entry(ServiceReply entry) =>
        new()
        {
            rank = entry.Number(Key.KEY_RANK) ?? 0,
            point = entry.Number(Key.KEY_POINT) ?? 0,
            userName = entry.Text(Key.USER_NAME) ?? "",
            fbToken = entry.Text(Key.KEY_PICTURE_ID) ?? "",
            date = entry.Text(Key.KEY_DATE) ?? "",
            location = entry.Text(Key.KEY_COUNTRY) ?? "",
        };
}
