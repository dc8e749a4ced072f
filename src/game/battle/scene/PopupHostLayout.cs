namespace Quintar.Game.Battle.Scene;

/// <summary>The layer of the battle's popups, in front of the battle screen.</summary>
public static class PopupHostLayout
{
    public static Node Build(BattleParts parts)
    {
        var popups = parts.popups;
        bool campaign = parts.kind == BattleKind.Campaign;
        return Screen(
                20,
                Dimmer(0.35f).Named("BlackFilter").Ref(out popups.blackFilter).Hidden(),
                PopupPauseLayout
                    .Build(parts.battle, popups, canReplay: campaign, canGoHome: parts.kind != BattleKind.Tutorial)
                    .Ref(out popups.popupPause)
            )
            .Named("Popups")
            .With(popups);
    }
}
