/*
 * Pays the login calendar's gift for the active day and moves the calendar on. ClaimDailyGift
 * picks the reward from activeDayOnWeek: coins and gems go through Ledger.Grant, allies and items
 * through ShowListItemBonus, and Advance then counts the day and clears the pending flag. The
 * second day takes two steps instead: ShowListRareEquipment opens a chooser, SelectSetItemRare
 * records the pick in curRareSet, and ClaimSetRare pays the set and advances.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Gifts;

public sealed partial class NewDailyGiftUI
{
    const int DayFourCoins = 250_000;
    const int DaySixGems = 500;

    /// <summary>The three rare sets of the second day: weapon, armour, artifact.</summary>
    static readonly (int Weapon, int Armor, int Artifact)[] RareSets = [(12, 209, 408), (3, 203, 408), (21, 217, 408)];

    /// <summary>
    /// The chooser also opens as a plain preview, so this is asked both when it is drawn and again
    /// when its button is pressed.
    /// </summary>
    bool ChooserClaimable => Pending && OnActiveWeek && activeDayOnWeek == 2;

    public void ClaimDailyGift()
    {
        if (!Pending || !OnActiveWeek)
        {
            ClosePopup();
            return;
        }

        switch (activeDayOnWeek)
        {
            case 1:
                PayCoins(DayOneCoins(curWeek));
                break;
            case 2:
                // Leaves before Advance: the day stays pending until ClaimSetRare has a set to
                // pay, so closing the chooser without a choice does not use up the gift.
                ShowListRareEquipment();
                return;
            case 3:
                GrantAlly(RandomAlly(myPlayer.zoneID));
                break;
            case 4:
                PayCoins(DayFourCoins);
                break;
            case 5:
                ClaimEpicItem();
                break;
            case 6:
                PayGems(DaySixGems);
                break;
            default:
                // Day seven, since WeekAndDay yields only 1 to 7. The ally comes from the same
                // WeekAlly table that the calendar cell and the worth label are drawn from.
                GrantAlly(WeekAlly(activeWeek).ID);
                break;
        }
        Advance();
    }

    /// <summary>
    /// The zone moves only the second bound given to Rng.Range: zone 5 fails the first test, passes
    /// the second and gives 7.
    /// </summary>
    static int RandomAlly(int zone) =>
        Rng.Range(
            3,
            zone switch
            {
                < 4 => 6,
                < 8 => 7,
                _ => 9,
            }
        );

    void PayCoins(long coins)
    {
        // The amount is narrowed to int here but shown as a long, so it has to stay within int
        // range for the two to agree.
        Ledger.Grant(new Purse(Coins: (int)coins), CurrencyDestination.Others);
        Paid(coins, 0);
    }

    void PayGems(int gems)
    {
        Ledger.Grant(new Purse(Gems: gems), CurrencyDestination.Others);
        Paid(0, gems);
    }

    void Paid(long coins, long gems)
    {
        AppShell.Current.ShowPopupAddMoney(coins, gems, 0, 0, "");
        ClosePopup();
    }

    /// <summary>The ally joins at level 1 and is shown among the claimed rewards.</summary>
    void GrantAlly(int allyID) => ShowListItemBonus([Reward(BonusItemType.AllyHero, allyID)]);

    /// <summary>
    /// Call it once per gift, after the reward is granted. The flag must be cleared before
    /// LoadPrizeWeek, which reads it to label the button and mark the cells. activeDayOnWeek is not
    /// recomputed here, so the cleared flag is what stops a second claim on the same day.
    /// </summary>
    void Advance()
    {
        myPlayer.loginDay += 1;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(DailyGiftController.PendingKey, 0);
        Prefs.Save();
        LoadPrizeWeek();
    }

    public void ShowListRareEquipment()
    {
        bool claimable = ChooserClaimable;
        lblClaimItemRare?.Text = Lang.Text(claimable ? "claim" : "close");
        if (lblNotesListItemRare != null)
        {
            lblNotesListItemRare.Node.SetActive(claimable);
            lblNotesListItemRare.Text = Lang.Text("select_set");
        }
        // A marker lies on each set that is not chosen: all are lit while nothing is picked, and
        // SelectSetItemRare puts out only the picked one.
        foreach (var marker in listImgBg)
            marker.SetActive(claimable);
        popupListItemRare?.SetActive(true);
        popupListItemRare?.Get<PopupController>()?.ShowPopup();
    }

    public void SelectSetItemRare(int index)
    {
        curRareSet = index;
        for (int i = 0; i < listImgBg.Count; i++)
            listImgBg[i].SetActive(i != index);
    }

    public void ClaimSetRare()
    {
        // After a paid set the flag is down, so a repeated press ends here and only closes the
        // chooser.
        if (!ChooserClaimable)
        {
            CloseChooser();
            return;
        }
        // No set picked yet: the press does nothing and the chooser stays open.
        if (curRareSet < 0)
            return;

        if (curRareSet < RareSets.Length)
        {
            var (weapon, armor, artifact) = RareSets[curRareSet];
            ShowListItemBonus([
                Reward(BonusItemType.ItemWeapon, weapon),
                Reward(BonusItemType.ItemArmor, armor),
                Reward(BonusItemType.ItemArtifact, artifact),
            ]);
        }
        Advance();
    }

    /// <summary>The fifth day's epic item, by the week and the player's main hero.</summary>
    public void ClaimEpicItem() =>
        ShowListItemBonus([Reward(BonusItemType.ItemArtifact, EpicItem(curWeek, myPlayer.mainHero))]);

    /// <summary>
    /// The order of the arms matters: week 3 gives 403 to every hero because its arm stands before
    /// the ones that look at the hero alone. Weeks 2 and 4 fall through to the last three.
    /// </summary>
    public static int EpicItem(int week, int mainHero) =>
        (week, mainHero) switch
        {
            (1, 3) => 218,
            (1, 2) => 204,
            (1, _) => 211,
            (3, _) => 403,
            (_, 3) => 25,
            (_, 2) => 5,
            _ => 13,
        };

    /// <summary>Grants what fits in the claimed panel's cells and shows it there.</summary>
    public void ShowListItemBonus(List<BonusItems> list)
    {
        for (int j = 0; j < listITemBonusUI.Count; j++)
        {
            bool shown = j < list.Count;
            listITemBonusUI[j].Node.SetActive(shown);
            if (!shown)
                continue;

            // The cell only shows: its own grant would pay the reward a second time.
            GameItemManager.GetInstance().ClaimBonusItem(list[j], false);
            listITemBonusUI[j]._bonusItemModel = list[j];
            listITemBonusUI[j].Show(RewardLook.Of(list[j]));
        }
        popupClaim?.SetActive(true);
        CloseChooser();
    }

    /// <summary>
    /// ShowListItemBonus calls this for every reward, also on days when the chooser was never
    /// opened. Only an active chooser is closed through its controller; otherwise the node is just
    /// switched off.
    /// </summary>
    void CloseChooser()
    {
        if (popupListItemRare?.Get<PopupController>() is { } chooser && popupListItemRare.IsActive)
            chooser.ClosePopup();
        else
            popupListItemRare?.SetActive(false);
    }

    public void CloseClaimed() => popupClaim?.SetActive(false);

    static BonusItems Reward(BonusItemType kind, int id) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = 1,
        };
}
