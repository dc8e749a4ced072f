namespace Quintar.Game.Shell.Home;

/// <summary>
/// The head of the home screen: the player's badge, which opens the profile, the name, the settings, and the wallet.
/// </summary>
public static class HomeTopBar
{
    const float BadgeSize = 172;

    /// <param name="profile">The badge, which a screen over the home screen may swap for its back button.</param>
    public static Node Build(out Node profile) =>
        TopBar(
            Stack(
                Row(
                    18,
                    // The holder keeps the badge's room while the badge is swapped away, so the name and the settings
                    // stay put.
                    Stack(
                            Badge(BadgeSize)
                                .Tappable(() => MainController.GetInstance().ShowPopupProfile())
                                .Ref(out profile)
                        )
                        .Size(BadgeSize, BadgeSize),
                    Column(
                            12,
                            Title(PlayerName, 44).LeftAligned().FromOutside().Named("PlayerName"),
                            CurrencyBarLayout.Build()
                        )
                        .Grow()
                ),
                IconButton("icons/settings", size: 84, onClick: () => MainController.GetInstance().ShowPopupSetting())
                    .Named("Settings")
                    .Pinned(Anchor.TopRight, 0, 14)
            )
        );

    /// <summary>The main hero's face on the gold shield, with the player's level.</summary>
    public static Node Badge(float size)
    {
        var badge = new LevelUserUI { avatarDefault = [.. Slugs.Heroes.Select(slug => (Sprite)$"portraits/{slug}")] };
        var avatar = Avatar(null, $"{PlayerState.Record.level}", size).Named("Badge");
        badge.imgAvatar = avatar.Children[1].Need<Image>();
        return avatar.With(badge);
    }

    static string PlayerName =>
        PlayerState.Record.name is { Length: > 0 } name ? name : Lang.Text("player_default_name");
}
