namespace Quintar.Game.Battle.Scene;

/// <summary>The layer of the battle's popups, in front of the battle screen; a boss hunt adds the boss's own.</summary>
public static class PopupHostLayout
{
    public static Node Build(BattleParts parts)
    {
        var popups = parts.popups;
        bool campaign = parts.kind == BattleKind.Campaign;
        var host = Screen(
                20,
                Dimmer(0.35f).Named("BlackFilter").Ref(out popups.blackFilter).Hidden(),
                PopupPauseLayout
                    .Build(parts.battle, popups, canReplay: campaign, canGoHome: parts.kind != BattleKind.Tutorial)
                    .Ref(out popups.popupPause)
            )
            .Named("Popups")
            .With(popups);
        if (parts.kind == BattleKind.BossHunter)
        {
            var info = BossHuntInfoLayout.Build(parts);
            host.Add(info);
            host.Attach(new BossHunterGameController { popupBossInfo = info });
        }
        return host;
    }
}
