using Quintar.Game.Online.Profile;
using Quintar.Game.Online.Service;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Cloud;

/// <summary>This device's session with the web service.</summary>
public sealed class PlayerSaveModel
{
    public string SessionKey = "";
    public string UserId = "";
    public bool UserNew;

    /// <summary>Takes the login reply's session, stores it in the login row, and refreshes the profile views.</summary>
    public void ParseData(ServiceReply reply)
    {
        SessionKey = reply.Text(Key.SESSION_KEY) ?? SessionKey;
        UserId = reply.Text(Key.USER_ID) ?? UserId;
        if (reply.Has(Key.USER_NEW))
            UserNew = reply.Number(Key.USER_NEW) == 1;

        var store = PlayerManager.GetInstance();
        var row = store._playerSaveLoginDBModel;
        (row.sessionKey, row.userId, row.login) = (SessionKey, UserId, 1);
        store.SavePlayerSaveLoginDBModel();
        UserDetailUI.ReloadAll();
    }

    /// <summary>A login reply that may be taken: no refusal, and it names the user.</summary>
    public static bool Admits(ServiceReply? reply) =>
        reply != null && reply.Status is null or 0 && !string.IsNullOrEmpty(reply.Text(Key.USER_ID));
}
