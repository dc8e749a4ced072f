/*
 * Checks the rules that decide how a level starts: the next mode and the stars kept, the city
 * titles and pages, who sits in the squad and which star chest opens. The tests that need state
 * prepare a named save first, then change the managers' records in place and read the same records
 * back. Some make a controller or a cell with a plain new and no scene, while the title, chest and
 * page rules are called with bare numbers.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell.Maps;

public sealed class LevelStartTests : GameTest
{
    static PlayerDataModel Record => PlayerState.Record;

    static (LevelModel level, LevelSaveModel entry) Level(int zone, int stage)
    {
        var entry = GameDataManager.GetInstance()._listLevelSave.GetLevel(zone, stage)!;
        return (MapManager.GetInstance().GetLevel(entry)!, entry);
    }

    /// <summary>
    /// The stars shown are the larger of the modes won and the stars saved. One mode won with 0
    /// saved shows 1, but with 2 saved it stays 2, and no mode won with 3 saved stays 3. The next
    /// mode is the first one not won, and Hard once all three are.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, 3, LevelMode.Easy)]
    [InlineData(1, 0, 0, 0, 1, LevelMode.Normal)]
    [InlineData(1, 1, 0, 0, 2, LevelMode.Hard)]
    [InlineData(1, 1, 1, 0, 3, LevelMode.Hard)]
    [InlineData(1, 0, 0, 2, 2, LevelMode.Normal)]
    public void TheFillSetsTheNextModeAndNeverLowersTheStarsWon(
        int easy,
        int normal,
        int hard,
        int saved,
        int shown,
        LevelMode next
    )
    {
        Game.Prepare("middle");
        var (level, entry) = Level(1, 2);
        var row = GameStageManager.GetInstance().GetGameStage(1, 2);
        (row.easyMode, row.normalMode, row.hardMode, row.numbStar) = (easy, normal, hard, saved);

        // The fill returns nothing: its results land in the save row and the level model, which is
        // why both are fetched beforehand and read afterwards.
        new RaidLevelController().SetLevelData(level, entry);

        Assert.Equal((shown, next), (row.numbStar, level.leveMode));
    }

    /// <summary>
    /// The rows stand on both sides of the city borders: 30 closes the first city and 31 opens the
    /// second, 90 closes the third and 91 opens the fourth. 120 is the last level with a title, and
    /// 121 gives null.
    /// </summary>
    [Theory]
    [InlineData(30, "I. New York - Level 30")]
    [InlineData(31, "II. Chicago - Level 31")]
    [InlineData(90, "III. Dallas - Level 90")]
    [InlineData(91, "IV. Las Vegas - Level 91")]
    [InlineData(120, "IV. Las Vegas - Level 120")]
    [InlineData(121, null)]
    public void LevelsAreNamedByTheirCity(int level, string? title) =>
        Assert.Equal(title, RaidLevelController.TitleOf(level));

    [Fact]
    public void AnEmptySquadIsRefusedBeforeAnyStaminaIsSpent()
    {
        Game.Prepare("middle");
        var castle = CastleManager.GetInstance().curCastleDBModel;
        (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4) = (0, 0, 0, 0);
        var (level, entry) = Level(1, 1);
        var cell = new LevelCell();
        // The cell has no layout, so its fields are filled by hand. canPlay is true so that the
        // empty squad, and not a locked cell, is what stops the start.
        cell.canPlay = true;
        (cell.currentLevel, cell._levelModel) = (level, entry);
        cell.gameStageDBModel = GameStageManager.GetInstance().GetGameStage(1, 1);
        int stamina = Record.stamina;

        cell.SelectLevel();

        Assert.Equal(stamina, Record.stamina);
        // No cover means that no scene load was begun either.
        Assert.Null(MainController.GetInstance()._LoadSceneCover);
    }

    /// <summary>Three stars on each of the first stages, up to the total.</summary>
    static void WinStars(int total)
    {
        // A total of 5 gives stage 1 three stars and stage 2 two. Stars are set and not added, so
        // a later call with a larger total raises the sum to that total.
        for (int stage = 1; total > 0; stage++, total -= 3)
        {
            var row = GameStageManager.GetInstance().GetGameStage(1, stage);
            row.numbStar = Math.Min(3, total);
            GameStageManager.GetInstance().SaveGameStage(row);
        }
    }

    [Fact]
    public void AWaitingHeroTakesEachPlaceAsItOpensOnceAndAPlaceThePlayerEmptiedStaysEmpty()
    {
        Game.Prepare("start");
        var castle = CastleManager.GetInstance().curCastleDBModel;
        GameItemManager.GetInstance().UnlockMainHero(3);
        GameItemManager.GetInstance().UnlockMainHero(4);
        // Two heroes wait, but 5 stars do not open the second place yet, so only the first hero is
        // seated.
        WinStars(5);
        SquadRules.SeatWaitingHeroes(castle);
        Assert.Equal((PlayerModel.FirstHeroID, 0, 0), (castle.mainHero1, castle.mainHero2, castle.mainHero3));

        // Exactly the stars needed open the second place. Hero 3 takes it and hero 4 goes on
        // waiting.
        WinStars(SquadRules.StarsToOpen[1]);
        SquadRules.SeatWaitingHeroes(castle);
        Assert.Equal((3, 0), (castle.mainHero2, castle.mainHero3));

        // Taking hero 3 out makes him wait again. He then goes to the newly opened third place,
        // while the second, which has had its turn, is not filled again.
        castle.mainHero2 = 0;
        WinStars(SquadRules.StarsToOpen[2]);
        SquadRules.SeatWaitingHeroes(castle);
        Assert.Equal((0, 3), (castle.mainHero2, castle.mainHero3));

        // What the place took is saved with the squad, and the next start keeps the player's choice.
        Game.Close();
        Game.Launch();
        // The record is fetched again because castle belongs to the game that was closed.
        var saved = CastleManager.GetInstance().curCastleDBModel;
        SquadRules.SeatWaitingHeroes(saved);
        Assert.Equal((0, 3, 0), (saved.mainHero2, saved.mainHero3, saved.mainHero4));
    }

    [Fact]
    public void ASquadOfHeroesThePlayerDoesNotOwnCountsAsEmpty()
    {
        Game.Prepare("start");
        var castle = CastleManager.GetInstance().curCastleDBModel;
        (castle.mainHero1, castle.mainHero2) = (0, 7);
        Assert.False(SquadRules.Ready());
        // Hero 7 stays in the second place: a hero the player does not own neither counts nor
        // stands in the way of one who does.
        castle.mainHero1 = PlayerModel.FirstHeroID;
        Assert.True(SquadRules.Ready());
    }

    /// <summary>
    /// claimed is how many chests were taken, and the result is the zero-based chest that may be
    /// taken next. Chest 0 needs 15 stars, chest 1 needs 20 and chest 2 needs 30, each tried one
    /// star short and exactly met. After three claims nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, 14, null)]
    [InlineData(0, 15, 0)]
    [InlineData(1, 19, null)]
    [InlineData(1, 20, 1)]
    [InlineData(2, 29, null)]
    [InlineData(2, 30, 2)]
    [InlineData(3, 30, null)]
    public void StarChestsOpenInTurn(int claimed, int stars, int? claimable) =>
        Assert.Equal(claimable, StarChests.Claimable(claimed, stars));

    /// <summary>
    /// The rows fit (level - 1) / 30 in whole numbers: 30 gives 0, 31 gives 1 and 61 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    [InlineData(61, 2)]
    public void CityPagesOpenOnThePlayersCity(int level, int page) => Assert.Equal(page, CityMapControl.PageOf(level));
}
