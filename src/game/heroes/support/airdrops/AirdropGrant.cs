using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Heroes.Support;
using Quintar.Game.Heroes.Support.Barrier;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>Pays a list of prizes: currencies into the wallet, skills and barriers into the battle's stocks.</summary>
public static class AirdropGrant
{
    /// <summary>Grants each prize in order, in one step with the wallet's save.</summary>
    public static void Grant(IEnumerable<AirdropItemModel> prizes) =>
        Ledger.Grant(() =>
        {
            foreach (var prize in prizes)
                GrantOne(prize);
        });

    static void GrantOne(AirdropItemModel prize)
    {
        switch (prize.airDropType)
        {
            case AirDropType.Coins:
                Ledger.Grant(new Purse(Coins: prize.value1), CurrencyDestination.Ingame);
                break;
            case AirDropType.Cash:
                Ledger.Grant(new Purse(Gems: prize.value1), CurrencyDestination.Ingame);
                break;
            case AirDropType.ReseachPoint:
                Ledger.Grant(new Purse(Research: prize.value1), CurrencyDestination.Ingame);
                break;
            case AirDropType.Skill:
                ZTHelper.DebugLog($"InCreaseItemSkill: {prize.value1} - {prize.value2}");
                IncreaseSkill(prize.value1, prize.value2);
                break;
            case AirDropType.Item:
                IncreaseBarrier(prize.value1, prize.value2);
                break;
        }
    }

    /// <summary>Through the battle's skill buttons, so that they show it; outside a battle, into the stock itself.</summary>
    static void IncreaseSkill(int skillID, int count)
    {
        if (InGameSkillManager.GetInstance() is { } battle)
        {
            battle.InCreaseItemSkill(skillID, count);
            return;
        }

        SkillManager.GetInstance().AddStock(skillID, count);
    }

    /// <summary>Through the battle's buttons, so that they show it; outside a battle, into the stock itself.</summary>
    static void IncreaseBarrier(int barrierID, int count)
    {
        if (InGameSupportManager.GetInstance() is { } support)
        {
            support.InCraseBarrie(barrierID, count);
            return;
        }

        SkillManager.GetInstance().AddStock(SkillManager.BarrierStockOf(barrierID), count);
    }
}
