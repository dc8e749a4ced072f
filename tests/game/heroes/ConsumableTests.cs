/*
 * Tests the battle item buttons, which are used from stock, for gems or after a video. Button
 * stores the stock and the gems, puts a SkillControl with two labels into the scene and steps the
 * game once; the tests then press it and let time pass. The results are read from three places:
 * the control's own fields, the stored item and the wallet.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Heroes;

public sealed class ConsumableTests : SaveTest
{
    static SkillItemDBModel Stock(int skillID) => SkillManager.GetInstance().GetSkillItemDBModel(skillID);

    /// <summary>
    /// Stock and gems are saved before the control enters the scene, so its first step already
    /// finds them. All buttons here cost 10 gems at first and cool down for 10 seconds.
    /// </summary>
    SkillControl Button(int skillID, int stock, int gems = 0)
    {
        Stock(skillID).numb = stock;
        SkillManager.GetInstance().UpdateSkillItemDBModel(Stock(skillID));
        Wallet.diamond = gems;
        Store.SavePlayerData();
        var button = new SkillControl
        {
            skillID = skillID,
            gemPrize = 10,
            delayTime = 10,
            lblNumbSkill = new Label(),
            lblGem = new Label(),
        };
        var labels = new[] { new Node("Count").With(button.lblNumbSkill), new Node("Price").With(button.lblGem) };
        Stage.Add(new Node("Item").With(button).Holding(labels));
        Game.Step();
        return button;
    }

    [Fact]
    public void FromStockAPressChargesNothingAndStartsTheCooldown()
    {
        var button = Button(InGameSkillManager.Heal, stock: 3, gems: 40);
        button.UsedSkill();
        // Falls into the cooldown and is ignored: stock goes from 3 to 2, not to 1. The price
        // label stays at 10 because uses from stock do not raise numbUsed.
        button.UsedSkill();
        Assert.Equal((2, 40, 0, false), (Stock(2).numb, Wallet.diamond, button.numbUsed, button.canUsedSkill));
        Assert.Equal(("2", "10"), (button.lblNumbSkill!.Text, button.lblGem!.Text));
        Game.Wait(10.2f);
        Assert.True(button.canUsedSkill);
    }

    [Fact]
    public void PaidUsesCostMoreEachTimeAndTheWalletIsSavedWithThem()
    {
        // The price grows by 10 with each paid use: 35 - 10 - 20 leaves 5, and the third use would
        // cost 30.
        var button = Button(InGameSkillManager.Heal, stock: 0, gems: 35);
        button.UsedSkill();
        Game.Wait(10.2f);
        button.UsedSkill();
        // Without this wait the third press would be refused by the cooldown, and the test would
        // say nothing about the price.
        Game.Wait(10.2f);
        button.UsedSkill();
        Assert.Equal((5, 2, "30"), (Wallet.diamond, button.numbUsed, button.lblGem!.Text));

        Reopen();
        Assert.Equal((5, 0), (Wallet.diamond, Stock(2).numb));
    }

    /// <summary>"Lv 6" under the padlock: the item works while level 6 is played, and not on level 5, stock or not.</summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AnItemWorksFromTheLevelItsLockNames(int cleared, bool locked)
    {
        (PlayerState.Record.zoneID, PlayerState.Record.stageID) = (1, cleared);
        var button = Button(InGameSkillManager.Heal, stock: 2, gems: 40);
        button.lockObj = new Node("Lock");
        button.Node.Holding(button.lockObj);
        button.levelUnlock = 6;
        // The lock and its level were assigned after the control's first step, so the state has to
        // be worked out again before the press.
        button.UpgradeSkillData();
        button.UsedSkill();
        Assert.Equal((locked, locked ? 2 : 1, 40), (button.lockObj.ActiveSelf, Stock(2).numb, Wallet.diamond));
    }

    [Fact]
    public void AHiddenCooldownRunsOnByTheDeviceClock()
    {
        var button = Button(InGameSkillManager.Heal, stock: 2);
        button.UsedSkill();
        Game.Wait(3);
        button.Node.SetActive(false);
        // Ten seconds less 3 shown and 5 hidden leave about 2, which the range below allows half a
        // second around.
        Game.Wait(5);
        button.Node.SetActive(true);
        Assert.InRange(button.counterTime, 1.5f, 2.5f);
        Game.Wait(2.2f);
        Assert.True(button.canUsedSkill);
    }

    [Fact]
    public void APressJustAfterAVideoKeepsTheVideosReward()
    {
        var button = Button(InGameSkillManager.GasTank, stock: 1);
        button.UsedSkillAds();
        // Waits for the video to appear before waiting for its end; the second wait alone would be
        // satisfied before the video had begun.
        Game.Until(() => Sight.Shows("VideoCard"), "the video");
        Game.Until(() => !Sight.Shows("VideoCard"), "the end of the video");
        // The video's reward is still on its way: this press takes the stock from 1 to 0, and
        // within 0.6 seconds the reward brings it back to 1 without overwriting the use.
        button.UsedSkill();
        Assert.Equal(0, Stock(4).numb);
        Game.Wait(0.6f);
        Assert.Equal(1, Stock(4).numb);
    }
}
