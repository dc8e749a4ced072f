/*
 * Plays battles to a win and checks what is paid, shown and still there after a restart. A test
 * opens a stage from a named save, plays on until the popup is grading stars or the controller
 * reports the win settled, then compares the player record with values noted earlier. The restart
 * is Game.Close, Game.Prepare without a save name, then PlayerState.Load, so the later asserts see
 * only what was saved. Payment comes before the star display, and several tests close the game
 * between the two.
 */
using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Tutorials;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>Won campaign battles on the real scene, paid and saved through the real save.</summary>
public sealed class WinPopupTests : GameTest
{
    /// <summary>
    /// Searches the current scene on each use, so it finds the new popup after a replay. Tests that
    /// need the popup after Game.Close keep a reference or copy its values first.
    /// </summary>
    static PopupWinController Win => Stage.Scene.GetBelow<PopupWinController>()!;

    static MainController Shell => MainController.GetInstance();

    /// <summary>Plays the battle until its win popup is grading it.</summary>
    void WinUpToTheStars(string save = "middle", int zone = 1, int stage = 4)
    {
        // Reaching the Win status is not enough, as the popup appears later; the second wait ends
        // while its stars are still landing and before the win counts as settled.
        Open(Game, save, zone, stage);
        PlayTo(Game, GameStatus.Win);
        Game.Until(
            () => Stage.Scene.GetBelow<PopupWinController>() is { curPopupStatus: PopupWinStatus.showStar },
            "the stars"
        );
    }

    [Fact]
    public void TheWinIsPaidAsItsPopupOpensAndTheBackKeyWaitsUntilItIsShown()
    {
        WinUpToTheStars();
        // Read while the stars land, when the win is already in the record; the equal amount after
        // settling shows that the display pays nothing a second time.
        int coins = PlayerState.Record.money;
        Assert.True(Win.coinBonus > 0);
        // Back is pressed too early here and must neither leave the scene nor cut the display
        // short; the same key works once the buttons are shown.
        Game.Back();
        Game.Step(2);

        Assert.False(Shell.IsChangingScene);
        Assert.False(Controller.isWinSettled);

        Game.Until(() => Controller.isWinSettled, "the win to be shown");
        Assert.Equal(PopupWinStatus.showButton, Win.curPopupStatus);
        Assert.Equal(coins, PlayerState.Record.money);
        Game.Back();
        Game.Step(2);
        Assert.True(Shell.IsChangingScene);
    }

    [Fact]
    public void TheWinIsPaidAndSavedBeforeItsPopupOpensEvenWithNoPopupToShowIt()
    {
        // Stage 1-7 is stored with one star in the middle save.
        Open(Game, "middle", zone: 1, stage: 7);
        var popups = GamePopupInGameController.GetInstance()!;
        // Without a template no popup can be built, so the payment checked below cannot depend on
        // the popup's own code.
        popups.winTemplate = null;
        int coins = PlayerState.Record.money;
        PlayTo(Game, GameStatus.Win);
        Game.Step(2);
        Assert.Null(popups.popupWin);
        int paid = PlayerState.Record.money;
        Game.Close();

        // Preparing without a save name keeps the save just written, and Load reads the record
        // from it again.
        Game.Prepare();
        PlayerState.Load();
        Assert.True(paid > coins);
        Assert.Equal(paid, PlayerState.Record.money);
        Assert.True(GameStageManager.GetInstance().GetGameStage(1, 7).numbStar > 1);
    }

    [Fact]
    public void AWindowClosedWhileTheStarsLandPaysAndSavesTheWinFirst()
    {
        // Stage 1-7 is stored with one star in the middle save, so this win raises it and pays gems and the bonus.
        WinUpToTheStars(zone: 1, stage: 7);
        // These amounts already include the win. Matching them after the restart proves both that
        // closing early loses nothing and that it does not pay twice.
        var before = (PlayerState.Record.money, PlayerState.Record.diamond, PlayerState.Record.scrap);
        var (stars, paid) = (Win.numbStar, Win.coinBonus);
        Game.Close();

        Game.Prepare();
        PlayerState.Load();
        var record = PlayerState.Record;
        Assert.True(paid > 0);
        Assert.Equal(before, (record.money, record.diamond, record.scrap));
        Assert.Equal(stars, GameStageManager.GetInstance().GetGameStage(1, 7).numbStar);
    }

    [Fact]
    public void EachDoublingIsPaidOnceAndOnlyForItsOwnVideo()
    {
        // A first clear of one star offers the coin doubling.
        Open(Game, "start", zone: 1, stage: 1);
        Game.Until(() => Controller._isSlowMotion, "the last kill", patience: 300);
        // The wall is set to 40 % after the last kill but before the grading; 60 % or less gives
        // one star, whatever the battle itself did to the wall.
        Castle.curBlood = Castle.blood * 0.4f;
        Game.Until(() => Controller.isWinSettled, "the win to be paid");
        var win = Win;
        int paid = PlayerState.Record.money;

        // Another screen's video pays that screen only.
        var other = Stage.Add(new Node("OtherOffer")).Attach(new RewardedVideoOffer());
        // One frame lets the newly attached offer start before its video is asked for.
        Game.Step();
        Assert.True(other.ShowVideo(() => { }));
        Game.Until(() => !other.usedADS, "the other video", patience: 10);
        Game.Wait(1);
        Assert.Equal(paid, PlayerState.Record.money);
        // The full count is also the fallback, so this holds whether the key was never written or
        // still has its starting value.
        Assert.Equal(
            PopupWinController.DailyDoublings,
            Prefs.GetInt(PopupWinController.X2RemainKey, PopupWinController.DailyDoublings)
        );

        // The second call comes while the first one's video is running, and must neither start
        // another payment nor use up another of the day's doublings.
        win.X2GoldAction();
        win.X2GoldAction();
        Game.Until(() => !win.videoOffer.usedADS, "the doubling's video", patience: 10);
        Game.Wait(1);
        // Claiming again and asking for another video after the reward has been paid must both
        // change nothing. The long wait gives a wrong late payment time to show up.
        win.ClaimX2Coins();
        win.X2GoldAction();
        Game.Wait(6);

        // Out of three requests and one direct claim only one coinBonus is added, and the day's
        // count drops by one.
        Assert.Equal(paid + win.coinBonus, PlayerState.Record.money);
        Assert.Equal(PopupWinController.DailyDoublings - 1, Prefs.GetInt(PopupWinController.X2RemainKey));
        Assert.Equal(1, Prefs.GetInt(PopupWinController.X2CoinsOnWinKey));
    }

    [Fact]
    public void TheFirstClearOfTheSecondStageStocksTwoBattleItems()
    {
        // Holds the method, not its result, so every skills() call below asks for the instance
        // anew and reads the counts as they are then.
        var skills = SkillManager.GetInstance;
        Open(Game, "start", zone: 1, stage: 2);
        var before = (skills().GetSkillItemDBModel(3).numb, skills().GetSkillItemDBModel(2).numb);
        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the win to be paid");

        Assert.Equal(
            (before.Item1 + 1, before.Item2 + 1),
            (skills().GetSkillItemDBModel(3).numb, skills().GetSkillItemDBModel(2).numb)
        );
        Assert.All(Win.listItemEndGame.Take(2), cell => Assert.True(cell.Node.IsActive));
    }

    [Fact]
    public void AFirstClearGrantsTheStagesGunAndAReplayDoesNot()
    {
        // Stage 1-4 gives gun 3 and is not cleared in the start save.
        static int Guns() => PlayerState.Model.listAllItemsDB.Values.Where(row => row.id == 3).Sum(row => row.numb);
        Open(Game, "start", zone: 1, stage: 4);
        // Guns adds up the numb of each row with id 3, so the count is right whether a second gun
        // gets its own row or raises an existing one.
        int before = Guns();
        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the win to be paid");
        Assert.Equal(before + 1, Guns());
        Assert.True(Win.listItemEndGame[1].Node.IsActive);
        // Its cell holds the gun itself, so that a tap on it opens the gun's detail.
        Assert.Equal(3, Win.listItemEndGame[1].curitem?.itemID);

        GameStageManager.GetInstance().ResetDailyPlay();
        Win.ReplayAction();
        // The battle just won also stood at Win, so the test waits for a loaded castle and the
        // Play status before it plays on; otherwise it could take the old win for the new one.
        Game.Until(() => Castle is { isFinishLoad: true } && Controller.gameStatus == GameStatus.Play, "the replay");
        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the replay to be paid");
        // The total is still one above the count before the first clear, so the replay added no
        // gun, and the cell that showed it is now hidden.
        Assert.Equal(before + 1, Guns());
        Assert.False(Win.listItemEndGame[1].Node.IsActive);
    }

    [Fact]
    public void TheWeaponLessonsGunComesAtTheLevelOfTheGunItReplacesAndOutshootsIt()
    {
        Open(Game, "start", zone: 1, stage: 4);
        PlayerState.Record.Tutorial = TutorialSteps.Stars;
        // Gives stages 1 to 3 three stars each, nine in all, and saves each row, so that the win
        // of stage 4 is the one that moves the Stars lesson on.
        for (int stage = 1; stage <= 3; stage++)
        {
            var row = GameStageManager.GetInstance().GetGameStage(1, stage);
            row.numbStar = 3;
            GameStageManager.GetInstance().SaveGameStage(row);
        }
        var model = PlayerState.Model;
        var rambo = model.GetMainHeroWithId(PlayerModel.FirstHeroID)!;
        var worn = model.GetItemModelWithCounter(model.listMainHeroesDB[PlayerModel.FirstHeroID].itemWeapon)!;
        // The saved row and its joined item model each hold a level; both are set to 6 so that
        // they agree when the win reads the worn gun.
        worn.level = worn._itemModel!.level = 6;

        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the win to be paid");

        var lessonGun = model.listAllItemsDB.Values.Single(row => row.id == 5);
        Assert.Equal((TutorialSteps.EquipWeapon, 6), (PlayerState.Record.Tutorial, lessonGun.level));
        var (old, given) = (worn._itemModel, lessonGun._itemModel!);
        // Both guns are measured at level 6 and for the same hero, so only their own definitions
        // can make the difference.
        Assert.True(given.GetItemDamage(6, rambo) > old.GetItemDamage(6, rambo));
        Assert.True(given.GetItemAtkRate(6, rambo) > old.GetItemAtkRate(6, rambo));
    }

    /// <summary>
    /// A third stage won before any blow took the wall below 70 % never shows the item lesson, and can never show it
    /// again; the lessons after it still come, the first of them with this very win.
    /// </summary>
    [Fact]
    public void AThirdStageWonWithoutTheItemLessonStillLeadsToTheStarsGun()
    {
        Open(Game, "middle", zone: 1, stage: 3);
        // Leaves the tutorial waiting at the item lesson. The win has to carry it past that step
        // and the Stars step to EquipWeapon, and hand over the gun on the way.
        PlayerState.Record.Tutorial = TutorialSteps.BattleItems;
        static int Uzis() => PlayerState.Model.listAllItemsDB.Values.Count(row => row.id == 5);
        int before = Uzis();

        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the win to be paid");

        Assert.Equal((TutorialSteps.EquipWeapon, 1), (PlayerState.Record.Tutorial, PlayerState.Record.readyTutorial));
        Assert.Equal(before + 1, Uzis());
    }

    [Fact]
    public void TheNextStageKeepsTheStarsAlreadyWonWhateverItsModeFlagsSay()
    {
        Game.Prepare("middle");
        var data = GameDataManager.GetInstance();
        // Selects stage 1-4, from which NextStageAction finds 1-5; the popup is made with new and
        // needs no scene for this.
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry is { zoneID: 1, id: 4 });
        // The flags deliberately disagree with the stars: three stars, yet only the easy flag is
        // set. Working the stars out again from the flags would lose some of them.
        var next = GameStageManager.GetInstance().GetGameStage(1, 5);
        (next.numbStar, next.easyMode, next.normalMode, next.hardMode) = (3, 1, 0, 0);

        new PopupWinController().NextStageAction();

        Assert.Equal(3, next.numbStar);
        Assert.Equal(LevelMode.Normal, data.levelSelect!.leveMode);
        Assert.Equal(5, data.curLevelSelect!.id);
    }

    [Fact]
    public void TheTutorialsWinGivesHeroOneAtItsOwnLevelsAndChoosesIt()
    {
        Game.Prepare("new");
        // Noted before the lesson, so the check after the restart measures the 100 gems as a
        // difference and does not depend on what a new save starts with.
        int gems = PlayerState.Record.diamond;
        Stage.Load(BattleScenes.Tutorial);
        FirstBattleSteps.PlayTheLessons(Game);
        Game.Until(() => GamePlayController.instance is { isWinSettled: true }, "the lesson to be won", patience: 300);
        var home = Win.btnHome!;
        // After the lesson the popup offers only the home button; the usual button group stays
        // hidden.
        Assert.True(home.IsActive);
        Assert.False(Win.buttonObj!.IsActive);
        Game.Close();

        Game.Prepare();
        PlayerState.Load();
        var record = PlayerState.Record;
        Assert.Equal((1, 1, 100), (record.mainHero, record.Tutorial, record.diamond - gems));
        var hero = Assert.Single(PlayerState.Model.listMainCharacter.listCharacters);
        Assert.Equal((1, 1, 1), (hero.charID, hero.level, hero.evolutionLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewSavesFirstWinIsKeptWholeByARestart(bool whileTheStarsLand)
    {
        Game.Prepare("new");
        Stage.Load(BattleScenes.Tutorial);
        FirstBattleSteps.PlayTheLessons(Game);
        // The two moments to close at: while the popup is still grading the stars, and after the
        // win has settled. The saved amounts have to match in both.
        Func<bool> won = whileTheStarsLand
            ? () => Stage.Scene.GetBelow<PopupWinController>() is { curPopupStatus: PopupWinStatus.showStar }
            : () => GamePlayController.instance is { isWinSettled: true };
        Game.Until(won, "the lesson to be won", patience: 300);
        var record = PlayerState.Record;
        // Copies the numbers out of the record, so nothing done to it while closing can change
        // what the reloaded one is compared with.
        var paid = (record.money, record.diamond, record.scrap);
        Game.Close();

        Game.Prepare();
        PlayerState.Load();
        record = PlayerState.Record;
        Assert.Equal(paid, (record.money, record.diamond, record.scrap));
    }

    [Fact]
    public void TheTrialsWinPaysAndSavesNothing()
    {
        Game.Prepare("start");
        var before = (PlayerState.Record.money, PlayerState.Record.diamond, PlayerState.Record.mainHero);
        Stage.Load(BattleScenes.Trial);
        Game.Until(() => GamePlayController.instance is { isWinSettled: true }, "the trial to be won", patience: 300);
        // The popup grades the trial with the full three stars, so the unchanged record below is
        // not merely the result of a poor win.
        Assert.Equal(3, Win.numbStar);
        Game.Close();

        Game.Prepare();
        PlayerState.Load();
        var record = PlayerState.Record;
        Assert.Equal(before, (record.money, record.diamond, record.mainHero));
        // Also makes sure that no hero of level 35 or more has found its way into the saved list.
        Assert.All(PlayerState.Model.listMainCharacter.listCharacters, hero => Assert.True(hero.level < 35));
    }

    [Fact]
    public void AWinClosedWhileCoinsStillFlyToTheCounterPaysThemToo()
    {
        Open(Game, "middle", 1, 4);
        Game.Until(() => Controller._isSlowMotion, "the last kill", patience: 300);
        // Kept from before the close, because the coin count and the level's bonus are read from
        // it after the scene has gone.
        var waves = Waves;
        var (coins, counted) = (PlayerState.Record.money, Waves.curMoney);
        // Sends off one more coin, worth 7, from below towards the counter. It is in flight after
        // the last kill, so the payment has to count it without waiting for it to land.
        Waves
            ._coinSpawnPool.Spawn(Waves.coinTemplate, new Vector3(0, -9, 0))
            .SetData(7, Waves._coinGroup!.imgCoins.Position);
        Game.Until(
            () => Stage.Scene.GetBelow<PopupWinController>() is { curPopupStatus: PopupWinStatus.showStar },
            "the stars"
        );
        var win = Win;

        Game.Close();
        Game.Prepare();
        PlayerState.Load();
        // At least 7 more, not exactly 7, because coins dropped by the last enemies may be in
        // flight as well.
        Assert.True(waves.curMoney >= counted + 7, $"{waves.curMoney} coins counted, {counted} and 7 flying");
        // Rebuilds the payment from its parts: the level's bonus for the stars won plus all coins
        // counted, with the VIP share applied to the sum and not to each part.
        Assert.Equal(
            EndRewards.WithBonuses(waves.currentLevel!.GetBonusCoins(win.numbStar) + waves.curMoney),
            win.coinBonus
        );
        Assert.Equal(coins + win.coinBonus, PlayerState.Record.money);
    }
}
