/*
 * Exercises the loot-box shop: the cells with their free countdowns, paid and free openings, boxes
 * granted by a purchase, and the bar of free crates. A test usually sets the wallet's counts and
 * time stamps, builds a cell through Cell, and reads its label, canOpen flag and free button.
 * Tests whose opening goes through call Host first, because the cell hands the opening on to the
 * popup host. Stamps are made relative to the game's clock, so that Game.Wait can run a countdown
 * out.
 */
namespace Quintar.Tests.Game.Economy.Gifts;

public sealed class BoxTests : GiftTest
{
    static string Ago(int seconds) => Stamps.Time(Clock.Now.AddSeconds(-seconds));

    /// <summary>The home screen's popup host, which hands the cells' openings on.</summary>
    static void Host() => Stage.Add(Screen(0, GamePopupLayout.Build()));

    /// <summary>
    /// The cell is shown and started before it receives its box. The type and the box id are chosen
    /// separately, so an Other cell can sell box 1 or 2.
    /// </summary>
    LootBoxItemUI Cell(LootBoxItemUI.LootBoxType type, int boxID)
    {
        var cell = Shown<LootBoxItemUI>(LootBoxItemLayout.Build(type));
        cell.SetLootBoxData(LootBoxManager.GetInstance().GetTreaSureModelWithID(boxID)!);
        return cell;
    }

    [Fact]
    public void TheCoinBoxCountsDownToItsFreeOpening()
    {
        var cell = Cell(LootBoxItemUI.LootBoxType.Coins, 1);
        (Wallet.coinLootBox, Wallet.timeCoinLootBoxOpen) = (3, Ago(100));
        // The stamp was changed after the cell took its data, so the cell has to be told to read
        // it again. The whole wait is 300 s, of which 100 have passed.
        cell.ReloadData();
        // The stamp keeps whole seconds, so the wait shown is 200 s less the part of a second already gone.
        Assert.Equal(("Free: 03:19", false), (cell.lblTime!.Text, cell.canOpen));
        Game.Wait(1.02f);
        Assert.Equal("Free: 03:18", cell.lblTime.Text);
        Game.Wait(200);
        Assert.Equal(("", true, true), (cell.lblTime.Text, cell.canOpen, cell.btnFree!.ActiveSelf));
    }

    [Fact]
    public void TheGemBoxsFreeButtonComesBackWhenItsWaitEndedOffScreen()
    {
        (Wallet.gemLootBox, Wallet.timeGemLootBoxOpen) = (1, Ago(30));
        var cell = Cell(LootBoxItemUI.LootBoxType.Gem, 2);
        Assert.False(cell.btnFree!.ActiveSelf);
        // The wait runs out while the cell is inactive. Switching it on again must refresh it
        // without a call to ReloadData: 30 s is too short a wait, 700 s is enough.
        cell.Node.SetActive(false);
        Wallet.timeGemLootBoxOpen = Ago(700);
        cell.Node.SetActive(true);
        Game.Step();
        Assert.Equal(("Free", true, true), (cell.lblTime!.Text, cell.canOpen, cell.btnFree.ActiveSelf));
    }

    [Fact]
    public void AnExhaustedBoxOffersNothingFree()
    {
        // Set before the cell is built, so the cell finds the day's count already at zero.
        Wallet.coinLootBox = 0;
        var cell = Cell(LootBoxItemUI.LootBoxType.Coins, 1);
        Assert.Equal(
            ("Maximum free today", false, false),
            (cell.lblTime!.Text, cell.canOpen, cell.btnFree!.ActiveSelf)
        );
    }

    [Fact]
    public void TooFewGemsForFiveBoxesAsksForNoConfirmationAndSpendsNothing()
    {
        // 150 gems would pay for one gem box at 60 but not for five at 270. The refusal must come
        // before the confirmation popup and leave the opening counter at 0.
        Wallet.diamond = 150;
        var cell = Cell(LootBoxItemUI.LootBoxType.Other, 2);
        cell.OpenLootBox(5);
        Game.Step();
        Assert.Equal(150, Wallet.diamond);
        Assert.False(MainController.GetInstance().popupConfirm!.IsActive);
        Assert.Equal(0, Prefs.GetInt(LootBoxItemUI.OpenCounterKey(2)));
    }

    [Fact]
    public void AnOpeningIsChargedOnceAndTheWalletIsLookedAtAgain()
    {
        Wallet.money = 3000;
        Host();
        var cell = Cell(LootBoxItemUI.LootBoxType.Other, 1);
        cell.OpenLootBox(1);
        Game.Step();
        Assert.Equal(1000, Wallet.money);
        Assert.True(MainController.GetInstance().popupLootBoxInfo!.IsActive);
        // One box costs 2000, so 3000 became 1000 above. 1500 is short again, and the second
        // opening must leave it untouched.
        Wallet.money = 1500;
        cell.OpenLootBox();
        // One is taken off the counter before the comparison, so the stored value has to be 2.
        Assert.Equal((1500, 1), (Wallet.money, Prefs.GetInt(LootBoxItemUI.OpenCounterKey(1)) - 1));
    }

    [Fact]
    public void AFreeOpeningIsTakenOffTheDaysCountAsItIsGranted()
    {
        (Wallet.gemLootBox, Wallet.timeGemLootBoxOpen) = (1, "");
        Host();
        var cell = Cell(LootBoxItemUI.LootBoxType.Gem, 2);
        cell.OpenFreeLootBox();
        // The second press comes with no step in between, so the first must have used up the count
        // at once; otherwise it would fall below zero.
        cell.OpenFreeLootBox();
        Assert.Equal((0, false), (Wallet.gemLootBox, cell.canOpen));
        Assert.Equal("Maximum free today", cell.lblTime!.Text);
    }

    [Fact]
    public void OnlyBoxesWithACoinOrGemPriceHaveCells() =>
        Assert.All(ShopLootBoxController.ShopBoxes(), box => Assert.True(box.x1Coin > 0 || box.x1Gem > 0));

    [Fact]
    public void ABoxBoughtForMoneyIsOpenedInThePaneByItsSavedRuleWithoutItsPage()
    {
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(3)!;
        // The rule goes to JSON and back, so the grant runs from its saved form and not from the
        // object just built.
        var saved = PurchaseRule.FromJson(TreasureGrant.RuleFor(box, 5).ToJson())!;
        int before = SaveFiles._treasureSaveData.numbOpenTreaSure.GetValueOrDefault(3);
        Assert.True(PurchaseGrants.Run(new Tariff(2003, box.name, 9.99, 0, 0, 0, 1, "chest5"), saved));
        Assert.Equal(before + 5, SaveFiles._treasureSaveData.numbOpenTreaSure[3]);

        // They open in the loot-box pane, every prize drawn and granted as the grant runs, nothing charged.
        var pane = MainController.GetInstance().popupLootBoxInfo!.Need<PopupLootBoxInfo>();
        Assert.Equal((true, 5), (pane.IsOpening, pane.drawn.Count));
        Assert.Equal(5, LootBoxManager.GetInstance().listLootBoxDBModel[3].numbOpen);
    }

    [Fact]
    public void TheCratesAreClaimedInOrderAndTheFourthEmptiesTheBar()
    {
        var page = Shown<TreasureShopUI>(TreasureShopLayout.Build());
        var saved = SaveFiles._treasureSaveData;
        (saved.progressOpen, saved.freeTreasureOpen) = (12, 5);
        page.UpdateFreeCrate();
        Assert.Equal([false, true, false, false], page.listTreasuaFree.Select(crate => crate.Interactable));
        Assert.Equal("12/20", page.lblNumbOpen!.Text);
        (saved.progressOpen, saved.freeTreasureOpen) = (20, 15);
        // Crates are numbered from 1 here. Claiming the fourth sets both the progress and the
        // claimed mark back to 0, which locks the whole row.
        page.OpenFreeCrate(4);
        Assert.Equal((0, 0), (saved.progressOpen, saved.freeTreasureOpen));
        Assert.All(page.listTreasuaFree, crate => Assert.False(crate.Interactable));
    }
}
