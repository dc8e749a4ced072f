/*
 * Shows what a goal's prize is worth and pays it on a claim. ShowPrize fills the prize labels and
 * pictures whenever SetEventData draws the cell. ClaimEventAction works out the amount, hands
 * currencies to Paid and item prizes to EventPrizeBoxes, then moves the row from status 1 to 2,
 * saves it and redraws the cell.
 */
namespace Quintar.Game.Quests.Events;

// The prize on show, and its payment.
public sealed partial class EventCell
{
    const int VipBonusFactor = 2;

    static PlayerDataModel Record => PlayerState.Record;

    public void ClaimEventAction()
    {
        // A goal still in progress, one already paid and a cell without a goal all stop here.
        if (dailyEventModel?.eventDBModel.eventStatus != 1)
            return;

        var prize = dailyEventModel.eventPrizeModel;
        bool vip = Record.vipLevel != 1;
        int factor = vip ? VipBonusFactor : 1;
        string vipText = vip ? Lang.Text("reward_vip_double") : "";
        int amount = prize.fixValue > 0 ? prize.fixValue : Rng.Range(prize.minValue, prize.maxValue);
        switch (prize.prizeType)
        {
            case EventPrizeType.coins:
                // Only a rolled amount is cut to whole thousands and multiplied; a fixed one goes
                // straight to the VIP factor. A roll of 2,700 with a multiplier of 3 gives 2,000 *
                // 3 = 6,000, or 12,000 with the VIP factor.
                if (prize.fixValue <= 0)
                    amount = amount / 1000 * 1000 * Record.GetCoinsMultiply();
                Paid(new Purse(Coins: amount * factor), vipText);
                break;
            case EventPrizeType.gem:
                Paid(new Purse(Gems: amount * factor), vipText);
                break;
            case EventPrizeType.raidTicket:
                Paid(new Purse(RaidTickets: amount * factor), vipText);
                break;
            default:
                var box = CreateTreasureBoxPrize(prize);
                (box.name, box.id) = (prize.ShownName, prize.id + BoxIdOffset);
                EventPrizeBoxes.Open(box, amount * factor);
                break;
        }

        // Leaving status 1 keeps a second press from paying again. SetEventData has to follow, as
        // it hides the claim button by this status.
        Row.eventStatus = 2;
        DailyEventManager.GetInstance().SaveEventDBModel(Row);
        SetEventData(dailyEventModel);
        if (_eventTabUI == null)
            return;
        _eventTabUI.UpgradeNotifi(-1);
        DailyEventManager.GetInstance().totalNotifi -= 1;
    }

    static void Paid(Purse prize, string vipText)
    {
        Ledger.Grant(prize, CurrencyDestination.Others);
        AppShell.Current.ShowPopupAddMoney(prize.Coins, prize.Gems, 0, prize.RaidTickets, vipText);
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward, 1);
    }

    void ShowPrize(EventPrizeModel prize)
    {
        var (icon, box) = prize.prizeType switch
        {
            EventPrizeType.coins => (coinsPrize, Lang.Text("event_box_coins")),
            EventPrizeType.gem => (gamePrize, Lang.Text("event_box_gems")),
            EventPrizeType.raidTicket => (raidTicket, Lang.Text("event_box_tickets")),
            _ => (otherPrize, prize.ShownName),
        };
        foreach (var each in (Node[])[coinsPrize, gamePrize, raidTicket, otherPrize])
            each.SetActive(each == icon);

        if (prize.fixValue == 0)
        {
            // The claim multiplies rolled coins the same way, so 1,000 to 5,000 at a multiplier of
            // 3 reads 3,000 to 15,000. The VIP factor is not in the range shown.
            int m = prize.prizeType == EventPrizeType.coins ? Record.GetCoinsMultiply() : 1;
            string range = Phrases.Range(
                ZTHelper.FormatRandomNumber(prize.minValue * m),
                ZTHelper.FormatRandomNumber(prize.maxValue * m)
            );
            lblPrizeName.Text = Lang.Text("event_prize_random");
            lblPrizeValue.Text = range;
            lblPrizeDes.Text = Lang.Format("event_prize_random_range", box, range);
            return;
        }

        var pictures = GamePrefabsManager.GetInstance();
        lblPrizeName.Text = prize.ShownName;
        lblPrizeValue.Text = Phrases.Count(prize.fixValue);
        imgBgRare.Sprite = pictures.listImgRareBg[(int)prize.PrizeRare];
        imgCenterBox.Sprite = pictures.listImgLootBox[(int)prize.PrizeRare];
        lblPrizeDes.Text = Lang.Format("event_prize_random_box", box);
    }
}
