/*
 * Assembles a battle's node tree by kind and registers a builder under each scene name. One new
 * BattleParts goes through the field, the screen, the extras and the popups, so all of them wire
 * the same controllers. The list is evaluated from top to bottom, which lets extras find what the
 * field has set up.
 */
namespace Quintar.Game.Battle.Scene;

/// <summary>A whole battle scene: the field, the battle screen and its popups, and the controllers that run them.</summary>
public static class GamePlaySceneLayout
{
    /// <summary>Gives each battle scene's name its layout.</summary>
    public static void Define()
    {
        Stage.Define(BattleScenes.GamePlay, () => Build(BattleKind.Campaign));
        Stage.Define(BattleScenes.Tutorial, () => Build(BattleKind.Tutorial));
        Stage.Define(BattleScenes.Trial, () => Build(BattleKind.Trial));
        Stage.Define(BattleScenes.BossHunter, () => Build(BattleKind.BossHunter));
    }

    public static Node Build(BattleKind kind)
    {
        var parts = new BattleParts(kind);
        // Only a campaign with a chosen level has its own zone; a null choice and the other kinds
        // fall back to zone 1.
        int zone = kind == BattleKind.Campaign ? GameDataManager.GetInstance().curLevelSelect?.zoneID ?? 1 : 1;
        return new Node(SceneName(kind)).Holding([
            new Node("GamePlayController").With(parts.battle),
            new Node("GameStats").With(new GameStats()),
            PrefabsInGame.Template.Build(),
            BattleFieldLayout.Build(parts, zone),
            kind == BattleKind.BossHunter ? BossHunterHudLayout.Build(parts) : BattleHudLayout.Build(parts),
            .. BattleSceneExtras.Build(parts),
            PopupHostLayout.Build(parts),
        ]);
    }

    /// <summary>
    /// The tutorial and the trial use their enum names as node names.
    /// </summary>
    static string SceneName(BattleKind kind) =>
        kind switch
        {
            BattleKind.Campaign => BattleScenes.GamePlay,
            BattleKind.BossHunter => BattleScenes.BossHunter,
            _ => kind.ToString(),
        };
}
