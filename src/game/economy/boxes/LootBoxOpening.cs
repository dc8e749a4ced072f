namespace Quintar.Game.Economy.Boxes;

/// <summary>
/// Where the loot-box cells hand an opening. The box pane puts itself here when it exists; until then an opening is
/// charged and opened straight through the reward path, so that no cell's button is dead.
/// </summary>
public static class LootBoxOpening
{
    /// <summary>The box pane's entry: a box, a count (0 only shows the box) and whether it is the tutorial's.</summary>
    public static Action<TreaSureModel, int, bool>? pane;

    /// <summary>The box pane's free opening for a cell.</summary>
    public static Action<TreaSureModel, LootBoxItemUI>? freePane;

    static PlayerDataModel Record => PlayerState.Record;

    public static void Open(TreaSureModel box, int count, bool tutorial)
    {
        if (pane != null)
        {
            pane(box, count, tutorial);
            return;
        }
        if (count <= 0)
        {
            AppShell.Current.ShowAlert(box.ShownName, box.ShownDescription);
            return;
        }
        if (tutorial || Charge(box, count))
            Reveal(box, count);
    }

    public static void OpenFree(TreaSureModel box, LootBoxItemUI cell)
    {
        if (freePane != null)
        {
            freePane(box, cell);
            return;
        }

        // The day's count goes down as the box is granted, so that leaving early gives no second free box.
        string now = Stamps.Time(Clock.Now);
        if (cell.curLootboxType == LootBoxItemUI.LootBoxType.Coins)
            (Record.coinLootBox, Record.timeCoinLootBoxOpen) = (Record.coinLootBox - 1, now);
        else
            (Record.gemLootBox, Record.timeGemLootBoxOpen) = (Record.gemLootBox - 1, now);
        PlayerManager.GetInstance().SavePlayerData();
        Reveal(box, 1);
        cell.ReloadData();
    }

    /// <summary>The prizes go to the claim popup, which grants each as it shows it, and pays out the rest if left early.</summary>
    static void Reveal(TreaSureModel box, int count)
    {
        FeatureShell.Current.ShowPopupClaimItem(TreasureDraw.Draw(box, count));
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, count);
    }

    /// <summary>Looks at the wallet again as it charges: the cell's check may be old.</summary>
    static bool Charge(TreaSureModel box, int count) =>
        Ledger.Spend(LootBoxPrices.Of(box, count).Cost, CurrencyDestination.Lootbox);
}
