using Quintar.Game.Economy.Boxes;

namespace Quintar.Game.Economy.Lootbox;

/// <summary>
/// Every opening reaches the shell's pane: the shop cells' paid, free and tutorial openings, and, while the shell lasts,
/// every box that a grant hands on, which the pane opens free of charge.
/// </summary>
public sealed class LootBoxRoad : Behaviour
{
    /// <summary>Once each time the game is prepared.</summary>
    public static void Install()
    {
        LootBoxOpening.pane = FromShop;
        LootBoxOpening.freePane = (box, cell) => Pane()?.SetLootBoxFreeData(box, new ShopCell(cell));
    }

    protected override void OnEnabled() => PlayerEvents.Instance.LootBoxOpened += Open;

    protected override void OnDisabled() => PlayerEvents.Instance.LootBoxOpened -= Open;

    /// <summary>A cell's opening: the cell has counted it, the pane charges it; the tutorial's box is free.</summary>
    static void FromShop(TreaSureModel box, int count, bool tutorial)
    {
        if (Pane() is not { } pane)
            return;

        pane.SetLootBoxData(box, 0, tutorial);
        if (tutorial)
            pane.OpenLootboxTutorial();
        else if (count > 0)
            pane.OpenLootBox(count, counted: true);
    }

    static PopupLootBoxInfo? Pane() => FeatureShell.Current.ShowPopupLootBoxInfo();

    static void Open((TreaSureModel box, int times) granted) =>
        FeatureShell.Current.OpenLootBox(granted.box, granted.times);

    /// <summary>A shop cell as the pane sees it.</summary>
    sealed class ShopCell(LootBoxItemUI cell) : IFreeLootBoxCell
    {
        public bool IsCoinCell => cell.curLootboxType == LootBoxItemUI.LootBoxType.Coins;

        public void ReloadData() => cell.ReloadData();
    }
}
