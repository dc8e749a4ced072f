/*
 * Builds the card and its LootBoxFreeUI in one pass, binding the views into the cell's fields; the
 * labels and picture stay empty until the cell gets a box through SetLootBoxData.
 */
namespace Quintar.Game.Economy.Boxes;

/// <summary>A small card with one free box and its wait.</summary>
public static class LootBoxFreeLayout
{
    public static Node Build(LootBoxFreeUI.LootBoxFreeType type)
    {
        var cell = new LootBoxFreeUI { lootBoxType = type };
        return Card(
                Column(
                    8,
                    Icon(null, 150).Bind(out cell.imgLootBox),
                    Heading("", 30).Verbatim().Bind(out cell.lblName),
                    Number("", 32).Verbatim().Bind(out cell.lblTime)
                )
            )
            .Width(300)
            .Named("FreeBox")
            .With(cell);
    }
}
