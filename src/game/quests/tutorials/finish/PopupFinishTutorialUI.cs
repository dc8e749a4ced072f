namespace Quintar.Game.Quests.Tutorials.Finish;

/// <summary>
/// Congratulates the player at the end of the castle lesson and pays 10,000 coins on its claim, once each time it is
/// shown: a second tap while it closes pays nothing.
/// </summary>
public sealed class PopupFinishTutorialUI : Behaviour
{
    public const int Coins = 10000;

    public Label? lblFinishTutorial;
    public Label? lblClaim;
    public PopupController popup = null!;

    bool claimed;

    protected override void OnEnabled()
    {
        claimed = false;
        lblFinishTutorial?.Text = Lang.Text("finish_tutorial");
        lblClaim?.Text = Lang.Text("claim");
    }

    public void ClaimAction()
    {
        if (claimed)
            return;

        claimed = true;
        Ledger.Grant(new Purse(Coins: Coins), CurrencyDestination.Others);
        AppShell.Current.ShowPopupAddMoney(Coins, 0, 0, 0, "");
        popup.ClosePopup();
    }
}
