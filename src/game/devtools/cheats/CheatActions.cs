namespace Quintar.Game.Devtools.Cheats;

/// <summary>
/// What the cheat panel's buttons do to the player: each goes through the wallet's own operations or the hero rows,
/// then saves as the game does, so that the change is in the save like any other.
/// </summary>
public static class CheatActions
{
    const CurrencyDestination Tester = CurrencyDestination.Others;
    public const int HeroLevels = 10;

    static PlayerDataModel Wallet => PlayerState.Record;

    public static void Coins(int amount) =>
        Pay(() =>
        {
            if (amount >= 0)
                Wallet.IncreaseMoney(amount, Tester);
            else
                Wallet.DecreaseMoney(amount, Tester);
        });

    public static void Gems(int amount) =>
        Pay(() =>
        {
            if (amount >= 0)
                Wallet.IncreaseDiamond(amount, Tester);
            else
                Wallet.DecreaseDiamond(amount, Tester);
        });

    public static void Research(int amount) => Pay(() => Wallet.IncreaseReSearchPoint(amount, Tester));

    public static void Scrap(int amount) => Pay(() => Wallet.IncreaseScrap(amount, Tester));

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

    static void Pay(Action change) => Ledger.Grant(change);
}
