using Quintar.Game.Economy.Airdrops;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>
/// A claim popup's cells of one list: one for each currency, and general cells for the skills and barriers. A prize
/// that finds no free cell is granted all the same.
/// </summary>
public sealed class AirdropCells
{
    public AirdopItemUI? itemCoins;
    public AirdopItemUI? itemCash;
    public AirdopItemUI? itemResearchPoint;
    public AirdopItemUI[] listItem = [];

    public void HideAll()
    {
        HideSpecial();
        HideGeneral();
    }

    public void HideSpecial()
    {
        foreach (var cell in new[] { itemCoins, itemCash, itemResearchPoint })
            cell?.Node.SetActive(false);
    }

    public void HideGeneral()
    {
        foreach (var cell in listItem)
            cell.Node.SetActive(false);
    }

    public void Show(IEnumerable<AirdropItemModel> prizes)
    {
        int general = 0;
        foreach (var prize in prizes)
        {
            var cell = prize.airDropType switch
            {
                AirDropType.ReseachPoint => itemResearchPoint,
                AirDropType.Cash => itemCash,
                AirDropType.Coins => itemCoins,
                _ => listItem.ElementAtOrDefault(general++),
            };
            if (cell == null)
                continue;

            cell.Node.SetActive(true);
            cell.SetAirdropData(prize);
        }
    }
}
