using System.Text.Json;

namespace Quintar.Game.Shell.Home;

/// <summary>The player's badge: the main hero's face, or the picture of the player's social account.</summary>
public sealed class LevelUserUI : Behaviour
{
    public Image? imgAvatar;
    public Sprite[] avatarDefault = [];

    protected override void OnEnabled()
    {
        int mainHero = PlayerState.Record.mainHero;
        if (mainHero > 0 && avatarDefault.Length > 0)
            imgAvatar?.Sprite = avatarDefault[(mainHero - 1) % avatarDefault.Length];

        string? socialID = PlayerManager.GetInstance()._playerSaveLoginDBModel.fbId;
        if (ZTHelper.checkInternetAvail() && Node.IsActive && socialID?.Contains("fb") == true)
            Run(LoadFacebookAvatar(socialID));
    }

    /// <summary>A failed fetch keeps the hero's face, and is not tried again.</summary>
    public IEnumerator<Wait> LoadFacebookAvatar(string userId)
    {
        var call = Services.Social.Query($"/{userId}/picture?type=large");
        yield return Wait.Until(() => call.IsDone);
        if (!call.Succeeded || PictureOf(call.Value) is not { } picture)
        {
            HXDebug.Log(call.Error?.ToString() ?? "No picture");
            yield break;
        }

        imgAvatar?.Sprite = picture;
    }

    /// <summary>The answer names the picture; only one that the game can draw is taken.</summary>
    static Sprite? PictureOf(string? answer)
    {
        if (string.IsNullOrEmpty(answer))
            return null;

        try
        {
            using var json = JsonDocument.Parse(answer);
            return
                json.RootElement.TryGetProperty("data", out var data)
                && data.ValueKind == JsonValueKind.Object
                && data.TryGetProperty("url", out var url)
                && url.ValueKind == JsonValueKind.String
                && url.GetString() is { Length: > 0 } id
                && Sprite.Exists(id)
                ? Sprite.Get(id)
                : null;
        }
        catch (JsonException)
        {
            // An answer that is no picture's description keeps the hero's face.
            return null;
        }
    }
}
