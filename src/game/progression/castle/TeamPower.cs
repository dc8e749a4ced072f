using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Progression.Castle;

/// <summary>The combat power that the castle screens show for one hero or ally, and for the line-up as a whole.</summary>
public static class TeamPower
{
    const float ArmourWeight = 0.05f;

    public static long Of(HeroData stats)
    {
        float damage = stats.GetHeroDamage() * stats.GetHeroAtkRate();
        float crits = stats.GetHeroCritRate() / 100 * stats.GetHeroCrit() / 100 + 1;
        float toughness = MathF.Max(1, (stats.GetHeroArmor() * ArmourWeight + 1) * stats.GetHeroBlood());
        return (long)(damage * crits * toughness);
    }

    public static long Of(CharacterModel hero)
    {
        var stats = new HeroData();
        stats.SetHeroModel(hero);
        return Of(stats);
    }

    /// <summary>The main hero and the slotted allies, each counted only while it is marked as placed.</summary>
    public static long OfLineUp() =>
        (GameDataManager.GetInstance().GetMainHero() is { equip: true } main ? Of(main) : 0)
        + CastleManager.GetInstance().GetListSupportHero().Values.Where(ally => ally.equip).Sum(Of);

    /// <summary>Keeps the statistics row, which the profile shows, and the leaderboard's best in step.</summary>
    public static void Report(long total)
    {
        TopUserManager.GetInstance().CheckTopCP(total);
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        stats.totalCP = ZTHelper.FormatGameMoney(total);
        PlayerManager.GetInstance().SaveGameStats();
    }
}
