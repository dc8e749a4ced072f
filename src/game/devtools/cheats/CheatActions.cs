namespace Quintar.Game.Devtools.Cheats;

/// <summary>
/// What the cheat panel's buttons do to the player: each goes through the ledger or the hero rows, then saves as the
/// game does, so that the change is in the save like any other. A cheat takes no more than the wallet holds.
/// </summary>
public static class CheatActions
{
    const CurrencyDestination Tester = CurrencyDestination.Others;
    public const int HeroLevels = 10;

    static PlayerDataModel Wallet => PlayerState.Record;

    public static void Coins(int amount)
    {
        if (amount >= 0)
            Ledger.Grant(new Purse(Coins: amount), Tester);
        else
            Ledger.Spend(new Cost(Coins: Math.Min(Counts.Magnitude(amount), Wallet.money)), Tester);
    }

    public static void Gems(int amount)
    {
        if (amount >= 0)
            Ledger.Grant(new Purse(Gems: amount), Tester);
        else
            Ledger.Spend(new Cost(Gems: Math.Min(Counts.Magnitude(amount), Wallet.diamond)), Tester);
    }

    public static void Research(int amount) => Ledger.Grant(new Purse(Research: amount), Tester);

    public static void Scrap(int amount) => Ledger.Grant(new Purse(Scrap: amount), Tester);

    /// <summary>The leading hero gains levels, up to the last of its present evolution stage.</summary>
    public static void LevelUpLeader()
    {
        var player = PlayerState.Model;
        if (player.GetMainHeroWithId(Wallet.mainHero) is not { } hero)
            return;
        if (!player.listMainHeroesDB.TryGetValue(hero.charID, out var row))
            return;

        int cap = hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel - 1)?.maxLevel ?? int.MaxValue;
        row.level = hero.level = Math.Min(hero.level + HeroLevels, Math.Max(cap, hero.level));
        PlayerManager.GetInstance().SaveMainHeroes(row);
    }
}
