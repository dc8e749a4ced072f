/*
 * Lays out the popup and binds its rows and labels to a PopupAddMoneyUI, whose SetAddMoney later
 * decides which rows show and counts the amounts up. A PopupController beside it does the closing.
 * The whole popup starts hidden.
 */
namespace Quintar.Game.Economy.Currency;

/// <summary>The shell's popup of received amounts: one row for each kind, shown only when there is some.</summary>
public static class PopupAddMoneyLayout
{
    public static Node Build()
    {
        var view = new PopupAddMoneyUI();
        var popup = new PopupController();
        // SetAddMoney hides the goods line through the label's parent, so the heading must stay
        // the direct child of its Well.
        return Popup(
                Key("add_money_title"),
                Column(
                    18,
                    Row("icons/coin", out view.lblCoins).Named("AddedCoins").Ref(out view.coins),
                    Row("icons/gem", out view.lblGems).Named("AddedGems").Ref(out view.gems),
                    Row("icons/stamina", out view.lblStamina).Named("AddedStamina").Ref(out view.stamina),
                    Row("icons/raid-ticket", out view.lblRaidTicket).Named("AddedTickets").Ref(out view.raidTicket),
                    Well(Heading("", 44).Ref<Label>(out view.lblGoods)).Width(460).Named("AddedGoods").Hidden()
                ),
                onClose: popup.ClosePopup,
                width: 720,
                tone: Tone.Go,
                footer: Button(Key("add_money_ok"), Tone.Go, popup.ClosePopup)
            )
            .Named("AddMoney")
            .With(view, popup)
            .Hidden();
    }

    static Node Row(Sprite icon, out Label? amount)
    {
        // The amount is bound inside the Well and the caller keeps the Well itself, so switching a
        // row off hides its icon and frame too.
        var row = Well(Amount(icon, "", 52).Ref(out Label label)).Width(460);
        amount = label;
        return row;
    }
}
