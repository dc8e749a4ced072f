/*
 * Builds the cheat panel's node tree, which starts hidden, so other code has to show it. The
 * buttons split in two: wallet and leader cheats call the static CheatActions, while skill reset,
 * the two readouts, the debug scene and closing call methods of the one CheatPanel made in Build.
 */
namespace Quintar.Game.Devtools.Cheats;

/// <summary>The cheat panel: the wallet's cheats in pairs, the hero's, the battle's, and the way to the debug scene.</summary>
public static class CheatPanelLayout
{
    /// <summary>Just under the cover screen, so it stands over every popup.</summary>
    public const int Order = CoverSceneLayout.Order - 5;

    /// <summary>
    /// The take button passes the same step negated, so coins go by +10,000 or -10,000 a press.
    /// </summary>
    const int CoinStep = 10_000;
    const int GemStep = 1_000;
    const int PointStep = 1_000;

    public static readonly Template<CheatPanel> Template = new(CheatPanel.CheatPanelPath, Build);

    static Node Build()
    {
        // Made before the tree because the buttons bind to methods of this very instance; With
        // then attaches it to the finished screen.
        var panel = new CheatPanel();
        var content = Column(
            20,
            Pair(
                Cheat("cheat_coins_add", () => CheatActions.Coins(CoinStep), "icons/coin"),
                Cheat("cheat_coins_take", () => CheatActions.Coins(-CoinStep), "icons/coin", Tone.Danger)
            ),
            Pair(
                Cheat("cheat_gems_add", () => CheatActions.Gems(GemStep), "icons/gem"),
                Cheat("cheat_gems_take", () => CheatActions.Gems(-GemStep), "icons/gem", Tone.Danger)
            ),
            Pair(
                Cheat("cheat_research_add", () => CheatActions.Research(PointStep), "icons/research"),
                Cheat("cheat_scrap_add", () => CheatActions.Scrap(PointStep), "icons/scrap")
            ),
            Pair(
                Cheat("cheat_hero_levels", CheatActions.LevelUpLeader, "icons/arrow-up", Tone.Gold),
                Cheat("cheat_reset_skills", panel.ResetSkills, "icons/refresh", Tone.Magic)
            ),
            Pair(
                Cheat("cheat_dps", panel.ToggleDps, "icons/target", Tone.Info),
                Cheat("cheat_frame_time", panel.ToggleFrameTime, "icons/clock", Tone.Info)
            ),
            Cheat("cheat_debug_scene", panel.OpenDebugScene, "icons/wrench", Tone.Plain)
        );
        return Screen(Order, Popup(Key("cheat_title"), content, onClose: panel.Hide, tone: Tone.Info))
            .Named("CheatCanvas")
            .With(panel)
            .Hidden();
    }

    static Node Pair(Node left, Node right) => Row(20, left.Grow(), right.Grow()).FillWidth();

    /// <summary>
    /// The key serves both as the wording's key and as the node's name, so renaming it changes
    /// both.
    /// </summary>
    static Node Cheat(string key, Action onClick, Sprite icon, Tone tone = Tone.Go) =>
        Button(Key(key), tone, onClick, ButtonSize.Small, icon).Named(key);
}
