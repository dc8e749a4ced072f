namespace Quintar.Game.Data.Player;

/// <summary>What screens can listen to, for as long as they exist, to follow the player's state.</summary>
public sealed class PlayerEvents
{
    /// <summary>Something was counted, or gathered, that quests of this type ask for.</summary>
    public event Action<QuestType>? QuestProgressed;

    /// <summary>Coins, gems or another currency changed: the currency bar shows the wallet anew.</summary>
    public event Action? WalletChanged;

    /// <summary>Items or recipes were granted or sold: their lists and the craft badge are out of date.</summary>
    public event Action? ItemsChanged;

    /// <summary>Allies were granted: the list of owned allies is out of date.</summary>
    public event Action? AlliesChanged;

    /// <summary>A hero's or an ally's level, evolution or cards changed: every screen that shows them reads them anew.</summary>
    public event Action? HeroesChanged;

    /// <summary>A grant asks for its popup: the granted item, ally or recipe.</summary>
    public event Action<BonusItems>? RewardShown;

    /// <summary>A quest paid coins and gems, for the added-money popup: (coins, gems).</summary>
    public event Action<(int coins, int gems)>? MoneyAdded;

    /// <summary>
    /// A box was granted, to be opened so many times by the screen that shows the opening, which draws and grants the
    /// prizes. Where no such screen listens, the grant opens the box itself.
    /// </summary>
    public event Action<(TreaSureModel box, int times)>? LootBoxOpened;

    /// <summary>The player starts over: what keeps rows outside the data folder sets them back too.</summary>
    public event Action? StartedOver;

    public static PlayerEvents Instance => Shared<PlayerEvents>.GetOrCreate(() => new());

    internal void RaiseQuestProgressed(QuestType type) => Log.Guard(QuestProgressed, type);

    internal void RaiseWalletChanged() => Log.Guard(WalletChanged);

    internal void RaiseItemsChanged() => Log.Guard(ItemsChanged);

    internal void RaiseAlliesChanged() => Log.Guard(AlliesChanged);

    internal void RaiseHeroesChanged() => Log.Guard(HeroesChanged);

    internal void RaiseRewardShown(BonusItems reward) => Log.Guard(RewardShown, reward);

    internal void RaiseStartedOver() => Log.Guard(StartedOver);

    internal void RaiseMoneyAdded(int coins, int gems) => Log.Guard(MoneyAdded, (coins, gems));

    /// <summary>Whether a screen took the box.</summary>
    internal bool RaiseLootBoxOpened(TreaSureModel box, int times)
    {
        if (LootBoxOpened == null)
            return false;

        Log.Guard(LootBoxOpened, (box, times));
        return true;
    }
}
