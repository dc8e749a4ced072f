namespace Quintar.Workbench.Saves;

/// <summary>
/// Players at the moment each home lesson of the guided start is due, for drive scripts and the showcase. Each is what
/// play up to there leaves behind: the step, the pending mark, and the levels, heroes and guns that lead to it.
/// </summary>
public static class LessonSaves
{
    const int UziID = 5;
    const int SquirrelID = 2;

    public static readonly Dictionary<string, Action> ByName = new()
    {
        ["lesson-weapon"] = UpgradeWeapon,
        ["lesson-equip"] = EquipWeapon,
        ["lesson-new-hero"] = NewHero,
        ["lesson-hero"] = HeroInfo,
        ["lesson-squad"] = Squad,
        ["lesson-shop"] = Shop,
        ["lesson-research"] = Research,
    };

    /// <summary>The first level won after the opening battle, with scrap for one level of the gun.</summary>
    public static void UpgradeWeapon() =>
        At(step: 1, ready: true, levels: 1, stars: 2).Wallet(coins: 600, gems: 150, scrap: 300).Save();

    /// <summary>Enough stars for the heroes tab, and the gun that the stars brought, not yet worn.</summary>
    public static void EquipWeapon() =>
        At(step: 4, ready: true, levels: 3, stars: 3).Wallet(coins: 1_800, gems: 160, scrap: 120).Items([UziID]).Save();

    /// <summary>The new gun on, and the tenth level, which brings the second hero, next.</summary>
    public static void NewHero() =>
        At(step: 5, ready: false, levels: 9, stars: 2).Wallet(coins: 5_000, gems: 200, scrap: 300).Save();

    /// <summary>The tenth level cleared for the first time, which brought the second hero.</summary>
    public static void HeroInfo() =>
        At(step: 5, ready: true, levels: 10, stars: 2)
            .Wallet(coins: 6_000, gems: 200, scrap: 400)
            .Heroes([SquirrelID])
            .Save();

    /// <summary>Two heroes, one of them left out of the squad.</summary>
    public static void Squad() =>
        At(step: 6, ready: false, levels: 10, stars: 2)
            .Wallet(coins: 6_000, gems: 200, scrap: 400)
            .Heroes([SquirrelID])
            .Save();

    /// <summary>Fifteen stars, and the shop not yet shown.</summary>
    public static void Shop()
    {
        At(step: 7, ready: false, levels: 8, stars: 2).Wallet(coins: 5_000, gems: 180).Heroes([SquirrelID]).Save();
        Prefs.SetInt(TutorialSteps.UnlockShopKey, 0);
        Prefs.Save();
    }

    /// <summary>The last level of zone 3 cleared for the first time, with its research points.</summary>
    public static void Research() =>
        At(step: 8, ready: true, levels: 30, stars: 2)
            .Wallet(coins: 30_000, gems: 400, scrap: 900, research: 500)
            .Heroes([SquirrelID])
            .Save();

    static SaveBuilder At(int step, bool ready, int levels, int stars) =>
        new SaveBuilder().PastTheTutorial().Cleared(levels, _ => stars).Lesson(step, ready);
}
