namespace Quintar.Game.Online.Profile;

/// <summary>Opens and closes the profile popup over the current scene.</summary>
public static class ProfilePopup
{
    public static void Open()
    {
        if (Stage.Scene.GetBelow<UserDetailUI>(includeInactive: true) is { } open)
        {
            open.Node.SetActive(true);
            return;
        }

        Node? root = null;
        root = Stage.Add(ProfileLayout.Build(() => root?.Destroy()));
    }
}
