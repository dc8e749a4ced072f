using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Economy.Packs;

/// <summary>A real save, the shell with its popups, and the purchase controller listening to the store.</summary>
public abstract class PurchaseTest : SaveTest
{
    protected PurchaseTest() => StartShell();

    protected static IAPMoneyController Controller => IAPMoneyController.Instance();

    protected static InAppModel Pack(int id) => ListIAPManager.GetInstance().GetInAppModelWithPackID(id)!;

    protected static bool IsLoading => MainController.GetInstance().loadingPopup.OrNull() is { IsActive: true };

    protected void StartShell()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Controller.InitializePurchasing();
        Game.Until(() => Services.Store.IsReady, "the store to be ready", patience: 2);
        Game.Wait(0.5f);
    }

    /// <summary>Closes the game and starts it again, so that the store delivers what is still owed.</summary>
    protected void Relaunch()
    {
        Reopen();
        StartShell();
    }

    /// <summary>Presses buy on a pack popup and answers the store's sheet.</summary>
    protected PopupBonusPackUI BuyFromPopup(int packID, string answer = "tap PurchaseSheet/Pay")
    {
        MainController.GetInstance().ShowPopupBonusIAPPack(packID);
        var popup = MainController.GetInstance().popupBonusIAPPack!.Need<PopupBonusPackUI>();
        Game.Wait(0.6f);
        popup.BuyPackBonus();
        Play($"wait 0.5\n{answer}\nwait 0.5");
        return popup;
    }
}
