using Quintar.Game.Heroes.Support;
using Quintar.Game.Heroes.Support.Barrier;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Economy.Airdrops;

/// <summary>Pays a list of prizes: currencies into the wallet, skills and barriers into the battle's stocks.</summary>
public static class AirdropGrant
{
    /// <summary>Grants each prize in order, and saves the wallet when a currency was among them.</summary>
    public static void Grant(IEnumerable<AirdropItemModel> prizes)
    {
        var record = PlayerState.Record;
        bool paid = false;
        foreach (var prize in prizes)
        {
            switch (prize.airDropType)
            {
                case AirDropType.Coins:
                    record.IncreaseMoney(prize.value1, CurrencyDestination.Ingame);
                    paid = true;
                    break;
                case AirDropType.Cash:
                    record.IncreaseDiamond(prize.value1, CurrencyDestination.Ingame);
                    paid = true;
                    break;
                case AirDropType.ReseachPoint:
                    record.IncreaseReSearchPoint(prize.value1, CurrencyDestination.Ingame);
                    paid = true;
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

        if (!paid)
            return;

        PlayerEvents.Instance.RaiseWalletChanged();
        PlayerManager.GetInstance().SavePlayerData();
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

        SkillManager.GetInstance().AddStock(BarrierLayout.SkillIdOf(barrierID), count);
    }
}
