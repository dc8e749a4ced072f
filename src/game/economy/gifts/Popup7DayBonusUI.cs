/*
 * Marks the next of the seven gifts as claimable and collects it on request. The player's gift7day
 * counts the gifts taken and so is also the index of the next one: with 2 taken, cell 2 holds the
 * third gift. The collecting itself is left to that cell's CollectGift7Day.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>A new player's first seven days: one gift a day, collected once; a missed day skips no gift.</summary>
public sealed class Popup7DayBonusUI : Behaviour
{
    public const string PendingKey = "Gift7Day";

    public List<DailyBonusItemUI> listDailyBonus = [];
    public DailyGiftAssetData dailyGiftAssetData = new();
    public Label? lblClaim;

    static bool Pending => Prefs.GetInt(PendingKey) == 1;

    static int Collected => PlayerState.Record.gift7day;

    protected override void OnStarted()
    {
        if (Collected < listDailyBonus.Count)
        {
            // Stops at the shorter of the two lists, so a cell without a gift model is left as it
            // was built.
            for (int i = 0; i < listDailyBonus.Count && i < dailyGiftAssetData.listDailyBonusModel.Count; i++)
                listDailyBonus[i]
                    .SeBonusGift7Day(i == Collected && Pending, i, this, dailyGiftAssetData.listDailyBonusModel[i]);
        }
        lblClaim?.Text = Lang.Text(Pending ? "claim" : "close");
    }

    public void ClaimAction()
    {
        if (!Pending)
        {
            Node.SetActive(false);
            return;
        }

        // With every gift taken there is no cell at this index, so the popup only closes.
        if (Collected < listDailyBonus.Count)
            listDailyBonus[Collected].CollectGift7Day();
        else
            ClosePopup();
        lblClaim?.Text = Lang.Text("close");
    }

    public void ClosePopup()
    {
        if (Node.Get<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            Node.SetActive(false);
    }
}
