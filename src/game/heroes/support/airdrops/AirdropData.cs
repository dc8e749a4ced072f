using Quintar.Game.Economy.Airdrops;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>
/// One drop: its rarity, its prizes and the extra prizes that a video adds. The first prize is most likely coins, the
/// second gems, the rest research points; otherwise a battle skill or a barrier.
/// </summary>
public sealed class AirdropData
{
    const float CoinsChance = 0.9f;
    const float CashChance = 0.5f;
    const float ResearchChance = 0.3f;
    const int LeastSkill = 2;
    const int MostSkill = 4;

    public GameItemsType rareType;
    public List<AirdropItemModel> listCurItemModel = [];
    public List<AirdropItemModel> listExtraItemModel = [];
    public List<AirDropType> listArropType = [AirDropType.Skill, AirDropType.Item];

    /// <summary>Set once its prizes have been granted: a drop pays once.</summary>
    public bool isClaimed;

    public void CreateListItem(int numbItem, int numbExtraItem)
    {
        for (int place = 0; place < numbItem; place++)
            listCurItemModel.Add(GetRandomAirdop(new AirdropItemModel(), place, 0, false));
        for (int place = 0; place < numbExtraItem; place++)
            listExtraItemModel.Add(GetRandomAirdop(new AirdropItemModel(), place, 0, true));
    }

    /// <param name="level">Not used.</param>
    public AirdropItemModel GetRandomAirdop(AirdropItemModel prize, int placeItem, int level, bool extraItem)
    {
        float u = Rng.Value;
        var currency = placeItem switch
        {
            0 when u < CoinsChance => (AirDropType?)AirDropType.Coins,
            1 when u < CashChance => AirDropType.Cash,
            >= 2 when u < ResearchChance => AirDropType.ReseachPoint,
            _ => null,
        };
        switch (currency)
        {
            case AirDropType.Coins:
                (prize.airDropType, prize.value1) = (
                    AirDropType.Coins,
                    CastleIngameController.GetInstance()?.GetHeroHelpCoinsUpgrade() ?? 0
                );
                break;
            case AirDropType.Cash:
                (prize.airDropType, prize.value1) = (AirDropType.Cash, Rng.Range(5, 10));
                break;
            case AirDropType.ReseachPoint:
                (prize.airDropType, prize.value1) = (AirDropType.ReseachPoint, 10 * Rng.Range(5, 10));
                break;
            default:
                prize.airDropType = listArropType[Rng.Range(0, listArropType.Count)];
                // From the third place on, the skill is kept apart from the prize list's, even for an extra prize.
                CreateRandomAridrop(prize, placeItem < 2 && extraItem);
                break;
        }

        return prize;
    }

    /// <summary>
    /// A skill id that no prize of the list compared with holds as its first value, while one is left; once all are
    /// held, any of them.
    /// </summary>
    public void CreateRandomAridrop(AirdropItemModel prize, bool extraItem)
    {
        switch (prize.airDropType)
        {
            case AirDropType.Item:
                (prize.value1, prize.value2) = (1, 1);
                break;
            case AirDropType.Skill:
                var list = extraItem ? listExtraItemModel : listCurItemModel;
                var free = Enumerable
                    .Range(LeastSkill, MostSkill - LeastSkill + 1)
                    .Where(id => !list.Exists(other => other.value1 == id))
                    .ToList();
                prize.value1 = free.Count > 0 ? free[Rng.Range(0, free.Count)] : Rng.Range(LeastSkill, MostSkill + 1);
                prize.value2 = 1;
                break;
        }
    }
}
