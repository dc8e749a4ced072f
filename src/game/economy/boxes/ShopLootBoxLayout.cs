/*
 * Lays out six cells and registers each with a ShopLootBoxController, which fills them when it
 * starts and hides those without a box. A cell's position sets its type, so the first two boxes in
 * the shop's list get the coin and gem free openings; reordering either side moves them.
 */
namespace Quintar.Game.Economy.Boxes;

/// <summary>The Shop tab's loot-box row: the free coin box first, then the free gem box, then the others.</summary>
public static class ShopLootBoxLayout
{
    public const int Order = 20;
    const int Cells = 6;

    public static Node Build()
    {
        var shop = new ShopLootBoxController();
        var row = Row(20);
        for (int i = 0; i < Cells; i++)
        {
            var type = i switch
            {
                0 => LootBoxItemUI.LootBoxType.Coins,
                1 => LootBoxItemUI.LootBoxType.Gem,
                _ => LootBoxItemUI.LootBoxType.Other,
            };
            var cell = LootBoxItemLayout.Build(type, $"LootBox{i + 1}");
            shop.listLootboxItemUI.Add(cell.Need<LootBoxItemUI>());
            row.Add(cell);
        }
        return Column(20, Divider(Key("shop_boxes")), Scroll(row.Pad(0, 4), sideways: true).FillWidth())
            .FillWidth()
            .Named("LootBoxes")
            .With(shop);
    }
}
