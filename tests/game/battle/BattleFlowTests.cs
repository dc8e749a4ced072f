/*
 * Opens campaign battles through BattleFixture, lets them run to a win, a loss or a replay, and
 * checks what they leave behind. Castle, Waves and Controller look up the current instance at each
 * use, so after a replay they give the new battle's objects. The tests of an ending replace the
 * popup's template and its settling step after Open and before PlayTo, then count how often the
 * battle settles.
 */
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle;

/// <summary>Whole campaign battles on the real scene, from the heroes' arrival to the end.</summary>
public sealed class BattleFlowTests : GameTest
{
    /// <summary>
    /// An empty node is enough for an end screen here, as the tests look only at whether it is
    /// shown and how often the battle settles.
    /// </summary>
    static readonly Template endScreen = new("EndScreen", () => new Node("EndScreen"));

    [Fact]
    public void ABattleStartsWithAutoAttackOnAndAutoSkillOffItsHeroesSummedIntoTheWallAndItsResearchShown()
    {
        // Set to on beforehand, so the 0 read below shows that opening the battle turns it off.
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
        Open(Game);

        Assert.Equal(GameStatus.Play, Controller.gameStatus);
        Assert.Equal(1, Prefs.GetInt(GamePlayController.AutoAttackKey));
        Assert.Equal(0, Prefs.GetInt(GamePlayController.AutoSkillKey));
        var heroes = Castle.TeamSlots.Select(slot => slot.Shooter()!._heroData).ToList();
        Assert.Equal(4, heroes.Count);
        // Each hero's share is cut to a whole number before it is added: two of 10.6 would give
        // 20, not 21.
        Assert.Equal(heroes.Sum(hero => (int)hero.GetHeroBlood()), Castle.blood);
        Assert.Equal(Castle.blood, Castle.curBlood);
        Assert.Equal(heroes.Sum(hero => (int)hero.GetHeroArmor()), Castle.castleArmor);

        var perks = ReSearchSkillManager.GetInstance().listReSearchSkillModel;
        var row = Stage.Scene.GetBelow<InGameListBulfUI>()!;
        // Without perks both lists below could be empty and would match without proving anything.
        Assert.NotEmpty(perks);
        Assert.True(row.Node.IsActive);
        Assert.Equal(
            perks.Select(perk => perk.sprItem),
            row.listImgBulf.Where(icon => icon.Node.IsActive).Select(icon => icon.Sprite)
        );
    }

    [Fact]
    public void AWonBattleEndsOnceInWinWithItsCoinsCollectedAndItsKillsCounted()
    {
        int wins = 0;
        Open(Game);
        var popups = GamePopupInGameController.GetInstance()!;
        (popups.winTemplate, popups.settleWin) = (endScreen, () =>
        {
            wins++;
            return _ => { };
        });
        PlayTo(Game, GameStatus.Win);
        // Leaves time for a second request for the win to arrive before the count is checked.
        Game.Wait(3);

        Assert.Equal(1, wins);
        Assert.Equal(Waves.WaveCount, Waves.curWave);
        Assert.Empty(Waves.listEnemy);
        Assert.True(Waves.curMoney >= Waves.numbEnemyKill, $"{Waves.curMoney} coins for {Waves.numbEnemyKill} kills");
        // By the end the kills have been moved out of the battle's counter, and the quest below
        // must hold them.
        Assert.Empty(GameStats.Instance!.Kills);
        Assert.True(PlayerManager.GetInstance().GetCurrentKillQuest(QuestSequenceType.Complete, 0) > 0);

        // The last kill and a skip can both ask for the win.
        popups.ShowPopupWin();
        // Asking again shows no second settling, so a reward given there could not be paid twice.
        Assert.Equal(1, wins);
        Assert.True(popups.popupWin!.IsActive);
    }

    // Levels where the wall falls in the middle of a crowd at its door, which used to walk on through it.
    [Theory]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(2, 9)]
    public void AFallenCastleEndsTheBattleOnceAndFreezesTheField(int zone, int stage)
    {
        int losses = 0;
        Open(Game, save: "start", zone: zone, stage: stage);
        var popups = GamePopupInGameController.GetInstance()!;
        (popups.loseTemplate, popups.settleLose) = (endScreen, () =>
        {
            losses++;
            return _ => { };
        });
        PlayTo(Game, GameStatus.GameOver);
        // The places are taken as soon as the battle is over, so any step in the two seconds after
        // it would show.
        var frozen = Waves.listEnemy.Select(enemy => enemy.Node.Point).ToList();
        // A blow to a wall that has already fallen must neither take its blood below 0 nor end the
        // battle a second time.
        Castle.EnemyAttack(1000, 0, null);
        Game.Wait(2);

        Assert.Equal(1, losses);
        Assert.Equal(0, Castle.curBlood);
        Assert.Equal("0", Castle.lblBlood!.Text);
        // An empty field would pass the comparison below without showing that anyone stopped.
        Assert.NotEmpty(frozen);
        Assert.Equal(frozen, Waves.listEnemy.Select(enemy => enemy.Node.Point));
    }

    [Fact]
    public void AReplayedBattleKeepsTheFirstKillCounterAndRunsAsTheFirstDid()
    {
        Open(Game);
        var stats = GameStats.Instance;
        // The first castle is kept because it has already finished loading; without it, the wait
        // below could end on the old castle before the new one exists.
        var (first, made) = (Castle, Pool.TotalMade);
        Controller.ReplayGame();
        Game.Until(
            () => CastleIngameController.GetInstance() is { isFinishLoad: true } castle && castle != first,
            "the replay's heroes"
        );

        Assert.Same(stats, GameStats.Instance);
        Assert.True(Controller.Node.IsWithin(Stage.Scene));
        Assert.Equal(GameStatus.Play, Controller.gameStatus);
        // Both figures are read when the heroes stand, so the replay may not show more pooled
        // objects made than the first battle did.
        Assert.InRange(Pool.TotalMade, 0, made);
    }
}
