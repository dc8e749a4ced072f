using Quintar.Game.Online.Service;

namespace Quintar.Game.Online.Social;

/// <summary>The social network's public picture of a player.</summary>
public static class ProfilePicture
{
    /// <summary>Puts the picture into the image once it has come; a failed download leaves the image as it was.</summary>
    public static void Load(string userId, Image into)
    {
        if (OnlineSettings.PictureHost is not { Length: > 0 } host)
            return;

        Web.DownloadPicture($"{host}/{Uri.EscapeDataString(userId)}/picture?type=large", sprite =>
        {
            if (sprite != null && into.Exists())
                into.Sprite = sprite;
        });
    }
}
