/*
 * Builds the shell as a single screen node whose children are the popups it holds from the start,
 * with a MainController and a LootBoxRoad attached to it. The controller is made before the tree
 * because the Ref calls write the built nodes into its fields.
 */
namespace Quintar.Game.Shell.Main;

/// <summary>The shell with the popups that it always holds. Their child order is their drawing order.</summary>
public static class MainControllerLayout
{
    /// <summary>Above every scene's canvas, below the cover.</summary>
    public const int Order = 20000;

    public static readonly Template<MainController> Template = new(nameof(MainController), Build);

    static Node Build()
    {
        // These two popups are handed over as templates only; neither is among the children built
        // below.
        var main = new MainController
        {
            popup7dayGiftTemplate = Popup7DayBonusLayout.Template,
            popupFinishTutorialTemplate = Quests.Tutorials.Finish.PopupFinishTutorialLayout.Template,
        };
        // Moving a child here also changes what the back key does: CloseCurrentPopup hides the
        // first active child in this order.
        return Screen(
                Order,
                PopupMoneyLayout.Build().Ref(out main.popupMoney),
                AlertPopupLayout.Build("Alert").Ref(out main.popupAlert),
                AlertAdsLayout.Build().Ref(out main.popupAlertVideoAds),
                ConfirmPopupLayout.Build().Ref(out main.popupConfirm),
                AlertPopupLayout.Build("NoCoins", Tone.Gold, "icons/coin").Ref(out main.popupNoMoney),
                AlertPopupLayout.Build("NoGems", Tone.Magic, "icons/gem").Ref(out main.popupNoGem),
                ClaimBonusItemLayout.Build().Ref(out main.popupClaimItem),
                QuitPopupLayout.Build().Ref(out main.popupQuitGame),
                PopupAddMoneyLayout.Build().Ref(out main.popupAddMoney),
                MoneyLayout.BuildPopup().Ref(out main.popupMoney),
                ExchangeGameLayout.Build().Ref(out main.popupExchangeGem)
            )
            .Named(nameof(MainController))
            .With(main)
            .With(new Economy.Lootbox.LootBoxRoad());
    }
}
