using Quintar.Game.Economy.Airdrops;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>Rolls what a supply crate or a drone delivery holds: the crate's rarity, and so many prizes and extras.</summary>
public sealed class AirDropManager
{
    public const string CratesKey = "NumbAirDrop";

    /// <summary>A player's first crates are all epic.</summary>
    const int EpicCrates = 3;
    const float CommonBelow = 0.6f;
    const float RareBelow = 0.85f;
    const float EpicBelow = 0.95f;

    // By rarity; the most of each is excluded, unless it equals the least.
    public readonly int[] numbMinItem = [1, 2, 2, 2];
    public readonly int[] numbMaxItem = [2, 3, 4, 4];
    public readonly int[] numbMinExtraItem = [2, 3, 4, 4];
    public readonly int[] numbMaxExtraItem = [3, 3, 4, 5];

    /// <summary>The crate, refilled by every roll.</summary>
    public AirdropData? airdropData;

    public static AirDropManager GetInstance() => Shared<AirDropManager>.GetOrCreate(() => new());

    /// <summary>The rarity of a draw in [0, 1]: the top twentieth is legendary.</summary>
    public static GameItemsType RarityOf(float draw) =>
        draw < CommonBelow ? GameItemsType.Common
        : draw < RareBelow ? GameItemsType.Rare
        : draw < EpicBelow ? GameItemsType.Epic
        : GameItemsType.Legendary;

    public AirdropData GetNewAirDropData()
    {
        airdropData ??= new AirdropData();
        airdropData.listCurItemModel.Clear();
        airdropData.listExtraItemModel.Clear();
        airdropData.isClaimed = false;
        airdropData.rareType = RarityOf(Rng.Value);
        int rolled = Prefs.GetInt(CratesKey, 0);
        if (rolled < EpicCrates)
            airdropData.rareType = GameItemsType.Epic;
        Prefs.SetInt(CratesKey, rolled + 1);
        Prefs.Save();

        int rarity = (int)airdropData.rareType;
        airdropData.CreateListItem(
            Count(numbMinItem[rarity], numbMaxItem[rarity]),
            Count(numbMinExtraItem[rarity], numbMaxExtraItem[rarity])
        );
        return airdropData;
    }

    /// <summary>Coins worth two of the dearest hero's levels, and two battle prizes.</summary>
    public AirdropData GetDroneAirDrop()
    {
        var drop = new AirdropData();
        drop.listExtraItemModel.Add(
            new AirdropItemModel
            {
                airDropType = AirDropType.Coins,
                value1 = CastleIngameController.GetInstance()?.GetHeroHelpCoinsUpgrade() ?? 0,
            }
        );
        for (int i = 0; i < 2; i++)
        {
            var prize = new AirdropItemModel
            {
                airDropType = drop.listArropType[Rng.Range(0, drop.listArropType.Count)],
            };
            drop.CreateRandomAridrop(prize, true);
            drop.listExtraItemModel.Add(prize);
        }

        return drop;
    }

    static int Count(int least, int most) => least == most ? least : Rng.Range(least, most);
}
