/*
 * Drives popups on a live stage and checks what a player meets: which presses count, when a closed
 * popup goes, which clock it runs on and which motion it plays. Most tests get a hidden popup from
 * Shop, call ShowPopup and ClosePopup on its controller and let time pass with Game.Wait. Presses
 * add to a shared count, read beside the node's active flag. The last two tests build the home
 * host and the confirmation from their own layouts instead.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Shell;

public sealed class PopupTests : GameTest
{
    /// <summary>
    /// Presses that reached the pay button. xUnit makes a new instance for each test case, so the
    /// count starts at 0.
    /// </summary>
    int pays;

    /// <summary>A popup with a pay button, in a canvas of its own.</summary>
    /// <param name="moving">Built with the kit's motions; else a bare panel that only switches on and off.</param>
    PopupController Shop(PopupController.PoopupType type = PopupController.PoopupType.PopupCenter, bool moving = true)
    {
        var popup = new PopupController { curPopupType = type };
        var pay = Button("Pay", Tone.Go, () => pays++).Named("Pay");
        var shop = moving ? Popup("Shop", pay, onClose: popup.ClosePopup) : Panel(pay).At(Anchor.Center);
        // The controller sits on the node named Shop itself, so its Node.IsActive speaks for the
        // whole popup.
        Stage.Add(Screen(0, shop.Named("Shop").With(popup).Hidden()));
        return popup;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClosingPopupTakesNoPressesAndIsGoneHalfASecondLater(bool moving)
    {
        var shop = Shop(moving: moving);
        shop.ShowPopup();
        Game.Wait(0.5f);
        // The point is taken while the popup is open and serves both taps, so the second needs no
        // lookup of a button that is closing.
        var pay = Sight.Middle(Sight.FindAll("Shop/Pay").Single());
        Game.Tap(pay);
        shop.ClosePopup();
        Game.Tap(pay);
        Game.Wait(0.6f);
        Assert.Equal((1, false), (pays, shop.Node.IsActive));
    }

    [Fact]
    public void ReopeningCancelsTheCloseThatIsUnderWay()
    {
        var shop = Shop();
        shop.ShowPopup();
        Game.Wait(0.5f);
        shop.ClosePopup();
        // 0.3 s falls inside the half second that a close takes. The 1 s wait after reopening runs
        // past the old close's end, so a close left running would show as an inactive node.
        Game.Wait(0.3f);
        shop.ShowPopup();
        Game.Wait(1);
        Game.Tap("Shop/Pay");
        Assert.Equal((1, true), (pays, shop.Node.IsActive));
    }

    [Fact]
    public void InAPausedBattleTheClosedPopupStaysUntilTimeRunsAgain()
    {
        var shop = Shop();
        shop.ShowPopup();
        Time.Scale = 0;
        shop.ClosePopup();
        // Four times the close's length goes by at scale 0 and the node stays, since the close
        // counts scaled time.
        Game.Wait(2);
        Assert.True(shop.Node.IsActive);
        Time.Scale = 1;
        Game.Wait(0.6f);
        Assert.False(shop.Node.IsActive);
    }

    /// <summary>By default a popup opens in a paused battle too; one set to the game's clock waits for it.</summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f)]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    public void TheOpeningRunsOnThePopupsOwnClock(AnimatorUpdateMode mode, float opened)
    {
        var shop = Shop();
        shop._updateMode = mode;
        Time.Scale = 0;
        shop.ShowPopup();
        Game.Wait(1);
        Assert.Equal((mode, opened), (shop._anim!.updateMode, shop.Node.Need<AlphaGroup>().Alpha));
    }

    [Theory]
    [InlineData(PopupController.PoopupType.PopupCenter, "ShowPopup", "HidePopup", "HidePopup")]
    [InlineData(PopupController.PoopupType.PopupFullScene, "ShowPopup", "HidePopup", "HidePopupCenter")]
    [InlineData(PopupController.PoopupType.PopupScaleHeight, "ShowPopupCenter", "HidePopupCenter", "HidePopupCenter")]
    [InlineData(PopupController.PoopupType.PopupBottom, "ShowPopupBottom", "HidePopupBottom", "HidePopupCenter")]
    public void EachKindHasItsMotions(PopupController.PoopupType type, string show, string hide, string hideWithFilter)
    {
        var shop = Shop(type);
        shop.ShowPopup();
        string shown = shop.lastState!;
        shop.ClosePopup();
        // Each state is read before the next call overwrites it. With hideFilter, PopupBottom
        // changes from HidePopupBottom to HidePopupCenter, while PopupCenter keeps HidePopup.
        string hidden = shop.lastState!;
        shop.ShowPopup();
        shop.ClosePopup(hideFilter: true);
        Assert.Equal((show, hide, hideWithFilter), (shown, hidden, shop.lastState));
    }

    [Fact]
    public void TheHomeHostOpensOnceWithinItsGuardAndThenCloses()
    {
        var settings = new Template("Settings", () => Popup("Settings", Gap(200)).With(new PopupController()).Hidden());
        var node = Stage.Add(GamePopupLayout.Build(host => host.popupSettingTemplate = settings));
        var host = node.Need<GamePopupController>();
        host.ShowPopupSetting();
        var first = host.popupSetting;
        host.ShowPopupSetting();
        // This close comes straight after the opening and is ignored: half a second later the
        // popup and the filter are both still active. The close at about 1.1 s is accepted.
        host.ClosePopup();
        Game.Wait(0.5f);
        Assert.Equal((true, true), (first!.IsActive, host.blackFilter.IsActive));
        Assert.Single(node.Children, child => child.Name == "Settings");

        Game.Wait(0.6f);
        Assert.True(host.CloseCurrentPopup());
        Game.Wait(0.6f);
        Assert.Equal((false, false), (first.IsActive, host.blackFilter.IsActive));
        Assert.False(host.CloseCurrentPopup());
    }

    [Fact]
    public void AConfirmationKeepsItsOwnCaptionsWhereNoneIsGiven()
    {
        var confirm = Stage
            .Add(Screen(0, ConfirmPopupLayout.Build()))
            .GetBelow<PopupConfirmController>(includeInactive: true)!;
        bool said = false;
        confirm.SetYesAction(() => said = true);
        // The null caption leaves the layout's "No" in place, while "Sell" replaces the other
        // button's text.
        confirm.ShowPopupConfirm("Sell?", "For 30 gems", yesCaption: "Sell", refuseCaption: null);
        confirm.YesAction();
        confirm.NoAction();
        Assert.Equal(("Sell", "No", true), (confirm.lblBtnYes!.Text, confirm.lblbtnNo!.Text, said));
    }
}
