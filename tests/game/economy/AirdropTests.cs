/*
 * Checks how air-drop crates are drawn and paid out, against a battle opened afresh by the
 * constructor before each test. The draw tests call AirDropManager and AirdropData directly. The
 * claim tests open a popup through GamePopupInGameController, step the game so that it starts, and
 * then press its buttons more than once. Amounts are compared with values read just before the
 * claim, since the save already holds coins and stock.
 */
using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Heroes.Support.Airdrops;
using Quintar.Tests.Support;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Economy;

/// <summary>The air-drop draw and the claim popups of a battle on the middle save.</summary>
public sealed class AirdropTests : GameTest
{
    public AirdropTests() => Open(Game, zone: 3, stage: 5, withWaves: false);

    static AirdropItemModel Skill(int id) =>
        new()
        {
            airDropType = AirDropType.Skill,
            value1 = id,
            value2 = 1,
        };

    /// <summary>
    /// Each lower bound belongs to the rarer side: 0.6 is already Rare and 0.95 already Legendary.
    /// A draw of exactly 1 must still land on Legendary.
    /// </summary>
    [Theory]
    [InlineData(0.59f, GameItemsType.Common)]
    [InlineData(0.6f, GameItemsType.Rare)]
    [InlineData(0.9f, GameItemsType.Epic)]
    [InlineData(0.95f, GameItemsType.Legendary)]
    [InlineData(1f, GameItemsType.Legendary)]
    public void TheDrawGivesEachRarityItsShareAndTheLastTwentiethIsLegendary(float draw, GameItemsType rarity) =>
        Assert.Equal(rarity, AirDropManager.RarityOf(draw));

    [Fact]
    public void APlayersFirstThreeCratesAreEpicAndEachHoldsItsCounts()
    {
        var manager = AirDropManager.GetInstance();
        for (int i = 0; i < 3; i++)
        {
            var crate = manager.GetNewAirDropData();
            Assert.Equal(GameItemsType.Epic, crate.rareType);
            Assert.InRange(crate.listCurItemModel.Count, 2, 3);
            Assert.Equal(4, crate.listExtraItemModel.Count);
        }

        // The manager keeps its crate count in Prefs, so three crates leave 3 here. The drone's
        // drop is asked for only after this check.
        Assert.Equal(3, Prefs.GetInt(AirDropManager.CratesKey, 0));
        var drone = manager.GetDroneAirDrop();
        Assert.Equal(3, drone.listExtraItemModel.Count);
        Assert.Equal(
            (AirDropType.Coins, Castle.GetHeroHelpCoinsUpgrade()),
            (drone.listExtraItemModel[0].airDropType, drone.listExtraItemModel[0].value1)
        );
    }

    /// <summary>
    /// The ids seen here are 2, 3 and 4. With 2 and 3 held only 4 is left; with all three held a
    /// repeat is accepted. The result is written into the prize that was passed in.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, new[] { 4 })]
    [InlineData(new[] { 2, 3, 4 }, new[] { 2, 3, 4 })]
    public void ASkillPrizeTakesAnIdNotYetInTheListOrAnyOnceAllAreTaken(int[] held, int[] allowed)
    {
        var drop = new AirdropData();
        drop.listCurItemModel.AddRange(held.Select(Skill));
        var prize = new AirdropItemModel { airDropType = AirDropType.Skill };
        drop.CreateRandomAridrop(prize, extraItem: false);
        Assert.Contains(prize.value1, allowed);
    }

    [Fact]
    public void ACrateIsClaimedOnceHoweverOftenItsButtonIsPressed()
    {
        var popup = GamePopupInGameController.GetInstance()!;
        popup.ShowPopupAirdropClaim();
        Game.Step();
        var claim = popup.popupAirDropClaim!.Need<AirdropClaimControl>();
        var crate = claim._airdropData!;
        // The random contents are replaced with known ones, so the payment can be foretold: 500
        // coins and one item.
        crate.listCurItemModel.Clear();
        crate.listCurItemModel.Add(new AirdropItemModel { airDropType = AirDropType.Coins, value1 = 500 });
        crate.listCurItemModel.Add(
            new AirdropItemModel
            {
                airDropType = AirDropType.Item,
                value1 = 1,
                value2 = 1,
            }
        );
        int coins = PlayerState.Record.money;
        // Item 1 of the crate is counted in the stock of skill item 9. The same object is read
        // again after the claim, so it must be the live one.
        var wood = SkillManager.GetInstance().GetSkillItemDBModel(9);
        int stock = wood.numb;

        claim.ClaimAction();
        claim.ClaimAction();
        claim.ClaimExtraItem();

        Assert.Equal((coins + 500, stock + 1), (PlayerState.Record.money, wood.numb));
        // Two steps pass before the saved player data is compared with the live record.
        Game.Step(2);
        Assert.Equal(PlayerState.Record.money, PlayerManager.GetInstance().GetSavePlayerDataModel().money);
    }

    [Fact]
    public void ADroneClaimPaysAndMendsHalfTheWall()
    {
        var popup = GamePopupInGameController.GetInstance()!;
        popup.ShowPopupDroneClaim();
        Game.Step();
        var claim = popup.popupDroneClaim!.Need<DroneSupplyClaimUI>();
        int coins = PlayerState.Record.money;
        // The wall starts at 30% so that one mend of half its full blood gives 80%, below the full
        // mark. A second payment would show in the wall as well as in the coins.
        Castle.curBlood = Castle.blood * 0.3f;
        claim.ClaimExtraItem();
        claim.ClaimExtraItem();

        Assert.Equal(coins + Castle.GetHeroHelpCoinsUpgrade(), PlayerState.Record.money);
        Assert.Equal(Castle.blood * 0.8f, Castle.curBlood, 1);
    }
}
