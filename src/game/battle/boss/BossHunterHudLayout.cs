/*
 * Lays out the boss hunt's screen from pieces shared with the ordinary battle and two of its own,
 * the rage title and the boss panel. While building, it stores the wave label, level name, rage
 * bar, fire icon and panel node in the EndlessWaveManager, which can then drive them without
 * searching the tree. The panel carries a BossInGameUI that fills it in once started, and
 * SkillCell is the skill row that other boss layouts reuse.
 */
using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The screen of a boss hunt: pause at the top left, the wave count and the rage meter in the middle, the boss's panel at
/// the top right once it arrives, the heroes' buffs and the wall's HP as in every battle.
/// </summary>
public static class BossHunterHudLayout
{
    const float Edge = 24;
    const float TitleWidth = 470;
    /// <summary>
    /// Also the ceiling on skills shown: BossInGameUI fills only the cells it is given, so a level
    /// with 5 skills would still show 3.
    /// </summary>
    const int SkillCells = 3;
    const int Stars = BossLevels.Most;

    public static Node Build(BattleParts parts)
    {
        var waves = parts.endless;
        return Screen(
            10,
            InGameAreaClickLayout.Build(),
            BattleHudLayout.PauseButton(parts).At(Anchor.TopLeft, Edge, Edge),
            RageTitle(waves).At(Anchor.Top, 0, Edge),
            BossPanel(waves).At(Anchor.Top, 0, 200),
            BattleHudLayout.Buffs(parts.battle).At(Anchor.TopLeft, Edge, 170),
            BattleHudLayout.CastleBar(parts.castle).At(Anchor.Bottom, 0, -222)
        );
    }

    static Node RageTitle(EndlessWaveManager waves)
    {
        // The bar is 470 - 40 = 430 wide; the fire icon is pinned 36 beyond its left end, and the
        // stack is nudged 20 to the right to make up for it.
        var meter = Bar(out Image rage, Tone.Danger, height: 34).Width(TitleWidth - 40).Named("Rage");
        waves.imgAngryProgress = rage;
        return Column(
            6,
            Plate("kit/well", Title("", 44).Ref(out waves.lblWaveNumb).Named("BossWave")).Pad(28, 8).Width(TitleWidth),
            BodyText("", 30).Verbatim().Ref(out waves.lblLevelName).Named("BossLevel"),
            Stack(
                    meter,
                    Icon("icons/boss", 66)
                        .Pinned(Anchor.Left, -36, 0)
                        .Named("AngryFire")
                        .Ref(out waves.AngryFire)
                        .Hidden()
                )
                .Nudged(20, 0)
        );
    }

    /// <summary>
    /// Starts hidden; the wave manager receives the node through bossbloodObj so that it can be
    /// shown later.
    /// </summary>
    static Node BossPanel(EndlessWaveManager waves)
    {
        var panel = new BossInGameUI();
        var skills = Column(8);
        for (int i = 0; i < SkillCells; i++)
        {
            // Cells join the list in the order they join the column, so list index i is the i-th
            // row on screen.
            skills.Add(SkillCell(out var cell).Named("BossSkill"));
            panel.listSkill.Add(cell);
        }
        var stars = Row(2);
        // Drawn empty here; BossInGameUI sets them to the boss's level when it starts.
        for (int i = 0; i < Stars; i++)
            stars.Add(Icon("icons/star-empty", 26));
        return Well(
                Row(
                    16,
                    Figure(null, 150).Ref(out panel.bossSkeleton),
                    Column(
                        6,
                        Title("", 34).Verbatim().Ref(out panel.lblName).Named("BossName"),
                        stars.Ref(out panel.starsObj)
                    ),
                    skills
                )
            )
            .Named("BossPanel")
            .With(panel)
            .Ref(out waves.bossbloodObj)
            .Hidden();
    }

    /// <summary>A boss skill: its icon beside its name and what it does.</summary>
    public static Node SkillCell(out BossSkillCellUI cell)
    {
        // The cell behaviour is handed out as well as attached, so the caller can keep it and set
        // its skill later, while the texts and icon stay blank until then.
        cell = new BossSkillCellUI();
        return Row(
                10,
                Icon(null, 56).Ref(out cell.imgSkill),
                Column(
                        2,
                        Title("", 26).Verbatim().Ref(out cell.lblName),
                        DimText("", 24).Verbatim().Ref(out cell.lblDes)
                    )
                    .Aligned(Align.Start)
            )
            .With(cell);
    }
}
