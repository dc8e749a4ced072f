/*
 * Builds the panel for the boss chosen in the boss scene and ties it both ways: the scene control
 * gets the BossInfoUI, and the Play button calls back into the control. Every text starts empty
 * and is written by BossInfoUI once a boss is set.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>The info panel under the chosen boss: its numbers, skills, refunds, record and the Play button.</summary>
public static class BossInfoLayout
{
    /// <summary>
    /// The skills argument sets how many cells exist, and so the most that BossInfoUI can show for
    /// a level.
    /// </summary>
    public static Node Build(BossSceneControl control, int skills)
    {
        var info = new BossInfoUI();
        control.bossInfoUI = info;
        var cells = Row(16);
        for (int i = 0; i < skills; i++)
        {
            cells.Add(BossHunterHudLayout.SkillCell(out var cell).Named("InfoSkill"));
            info.listSkill.Add(cell);
        }

        var play = Button(Key("boss_fight"), Tone.Go, control.PlayHunterBossAction, ButtonSize.Large, "icons/play")
            .Named("Play");
        // BossInfoUI keeps the button's view so that it can switch Play on and off; the tap itself
        // goes straight to the control.
        info.btnPlay = play.Need<ButtonView>();
        // The request plate is part of the column from the start but hidden, and appears only when
        // BossInfoUI has a notice to put on it.
        return Well(
                Column(
                    12,
                    Title("", 44).Verbatim().Ref(out info.lblName).Named("BossName"),
                    Row(
                        30,
                        Stat("icons/target", out info.lblHp),
                        Stat("icons/skull", out info.lblDMG),
                        Stat("icons/shield", out info.lblArmor)
                    ),
                    cells,
                    Row(
                        30,
                        Stat("icons/coin", out info.lblCoinsBonus),
                        Stat("icons/gem", out info.lblGemBonus),
                        BodyText("", 30).Verbatim().Ref(out info.lblWinLose).Named("WinLose")
                    ),
                    Plate("kit/well", BodyText("", 30).Verbatim().Ref(out info.lblRequestLevel).Named("RequestLevel"))
                        .Pad(20, 8)
                        .Ref(out info.requestLevel)
                        .Hidden(),
                    play
                )
            )
            .Width(980)
            .Named("BossInfo")
            .With(info);
    }

    /// <summary>
    /// The label goes out to a field of BossInfoUI, while the icon is fixed at build time.
    /// </summary>
    static Node Stat(Sprite icon, out Label value) => Row(8, Icon(icon, 44), Number("", 32).Verbatim().Ref(out value));
}
