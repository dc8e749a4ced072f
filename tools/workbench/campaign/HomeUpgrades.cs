using Quintar.Game.Progression.Heroes;
using Quintar.Game.Shell.Maps.Squad;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// Between battles, what a careful player spends: coins on the squad's levels, the lowest first; the best gear that the
/// upgrade popup's Auto equip finds; scrap on the guns they carry; the castle once it opens. Only what the screens offer, and only by pressing.
/// </summary>
public sealed class HomeUpgrades(Hands hands, Interruptions interruptions)
{
    const int SquadSize = 4;
    const int MostPresses = 60;

    /// <summary>Seconds after the home screen starts by which a lesson that is due has opened.</summary>
    const float LessonDelay = 1.5f;

    /// <summary>Seconds that the auto-equip's three passes take, the last (the artifact's) with its rest.</summary>
    const float AutoEquipRun = 1.2f;

    /// <summary>How many heroes were owned when the squad was last filled.</summary>
    int heroesSeen = 1;

    /// <summary>The home screen's free gifts: each opens a popup whose claim buttons the bot presses, then closes it.</summary>
    static readonly (string button, string badge, string popup, string claim)[] gifts =
    [
        ("StarReward", "StarBadge", "PopupStarReward", "Step/Claim"),
        ("Quests", "Badge", "QuestPopup", "QuestCell/Claim"),
        ("SevenDayGift", "Badge", "Popup7DayGift", "Claim"),
    ];

    /// <summary>What the game opens instead of doing what was pressed.</summary>
    static readonly string[] refusals = ["Alert", "NoCoins", "NoGems", "EvolutionConfirm", "FusionPopup"];

    public void Spend()
    {
        OpenTab("Battle");
        foreach (var gift in gifts)
            Collect(gift.button, gift.popup, gift.claim);
        if (OpenTab("Heroes"))
        {
            // An evolution first: it raises the cap that the coins for levels would otherwise hit.
            ForEachOfTheSquad(Evolve);
            LevelHeroes();
            // The game's own choice of gun, armour and artifact, then the scrap on the guns worn.
            InUpgrades(() =>
            {
                AutoEquipOwned();
                RaiseCastle();
            });
            ForEachOfTheSquad(() => UpgradeGun(fusing: true));
        }
        OpenTab("Battle");
    }

    /// <summary>
    /// What a newcomer spends once the lessons are done with it: coins on the first hero of the list until it rises no
    /// more, then on the next, and scrap on the gun that the first hero wears; no castle. One who follows the badges
    /// also takes what glows on the home screen (the star steps, the quests), evolves a hero whose Evolve lights and
    /// presses the gold "Auto equip" for each hero it has.
    /// </summary>
    public void SpendAsNewcomer(bool followingBadges)
    {
        // A home lesson opens a moment after the home screen does, and comes first.
        hands.Pause(LessonDelay);
        interruptions.SettleAll();
        if (followingBadges)
            CollectWhatGlows();
        if (!OpenTab("Heroes"))
            return;

        for (int cell = 1; cell <= SquadSize && hands.TryTap($"HeroesPage/Hero#{cell}"); cell++)
        {
            hands.Pause(0.3f);
            if (followingBadges)
                Evolve();
            PressWhilePaying("HeroDetail/HeroLevelUp");
        }
        if (followingBadges)
            AutoEquipEach();
        if (hands.TryTap("HeroesPage/Hero#1"))
        {
            hands.Pause(0.3f);
            UpgradeGun();
        }
        OpenTab("Battle");
    }

    /// <summary>The home screen's gifts whose badge shows.</summary>
    void CollectWhatGlows()
    {
        OpenTab("Battle");
        foreach (var gift in gifts.Where(gift => Hands.Shows($"{gift.button}/{gift.badge}")))
            Collect(gift.button, gift.popup, gift.claim);
    }

    /// <summary>
    /// The upgrade popup's gold "Auto equip", pressed for each hero owned in the row of icons over it: the shown hero
    /// puts on the best that it may wear.
    /// </summary>
    void AutoEquipEach() => InUpgrades(AutoEquipOwned);

    /// <summary>Opens the heroes tab's upgrade popup, does what it is given there and closes it again.</summary>
    void InUpgrades(Action tend)
    {
        if (!hands.TryTap("HeroesTab/OpenUpgrades") || !hands.WaitFor(() => Hands.Shows("UpgradePopup"), 2))
            return;

        hands.Pause(0.6f);
        interruptions.SettleAll();
        tend();
        if (!hands.TapWhenReady("UpgradePopup/Close", 1))
            hands.Game.Back();
        hands.Pause(0.6f);
        interruptions.SettleAll();
    }

    void AutoEquipOwned()
    {
        var owned = PlayerState.Model.listMainHeroesDB.Keys.Order().ToList();
        foreach (int hero in owned)
        {
            if (!hands.TryTap($"UpgradePopup/HeroIcon{hero}"))
                continue;

            hands.Pause(0.3f);
            if (hands.TryTap("UpgradePopup/AutoEquip"))
                hands.Pause(AutoEquipRun);
            interruptions.SettleAll();
        }
    }

    /// <summary>The castle's levels, on the upgrade popup's castle page, for as long as the coins last.</summary>
    void RaiseCastle()
    {
        if (!hands.TryTap("UpgradePopup/castle"))
            return;

        hands.Pause(0.8f);
        interruptions.SettleAll();
        PressWhilePaying("UpgradeCastle");
    }

    /// <summary>Spends on the gun that the hero wears; fusing copies into the next grade too, if asked.</summary>
    void UpgradeGun(bool fusing = false)
    {
        if (!hands.TryTap("HeroDetail/WeaponSlot") || !hands.WaitFor(() => Hands.Shows("ChangeItemPopup"), 2))
            return;

        hands.Pause(0.6f);
        PressWhilePaying("ChangeItemPopup/WeaponDetail#1/Upgrade");
        if (fusing)
            PressWhilePaying("ChangeItemPopup/WeaponDetail#1/Fuse");
        hands.TapWhenReady("CloseChange");
        hands.Pause(0.6f);
    }

    /// <summary>In the level's start popup: puts new heroes into empty open places.</summary>
    public bool FillSquad()
    {
        int owned = PlayerState.Model.listMainHeroesDB.Count;
        if (owned <= heroesSeen)
            return false;

        var empty = Sight
            .FindAll("RaidLevel/Squad")
            .SelectMany(squad => squad.GetAllBelow<HeroSquadUI>())
            .FirstOrDefault(place => !place.isLock && !place.heroObj.ActiveSelf);
        if (empty == null)
        {
            heroesSeen = owned;
            return false;
        }
        // A lesson's hand may hold the places for now; the bot comes back to them once it is done.
        if (!hands.TryTap(empty.Node))
            return false;

        hands.WaitFor(() => Hands.Shows("HeroList"), 2);
        foreach (var cell in Sight.FindAll("HeroList/Hero").Select(node => node.Get<HeroUICell>()).OfType<HeroUICell>())
        {
            if (!cell.selectObj.ActiveSelf && hands.TryTap(cell.Node))
                hands.Pause(0.3f);
            interruptions.SettleAll();
        }

        hands.TapWhenReady("HeroList/Finish");
        hands.Pause(0.5f);
        heroesSeen = owned;
        return true;
    }

    void ForEachOfTheSquad(Action tend)
    {
        for (int cell = 1; cell <= SquadSize && hands.TryTap($"HeroesPage/Hero#{cell}"); cell++)
        {
            hands.Pause(0.3f);
            tend();
        }
    }

    void Collect(string button, string popup, string claim)
    {
        if (!hands.TryTap(button) || !hands.WaitFor(() => Hands.Shows(popup), 2))
        {
            interruptions.SettleAll();
            return;
        }

        hands.Pause(0.6f);
        for (int i = 0; i < MostPresses && hands.TryTap($"{popup}/{claim}"); i++)
        {
            hands.Pause(0.5f);
            interruptions.SettleAll();
        }

        if (!hands.TapWhenReady($"{popup}/Close", 1))
            hands.Game.Back();
        hands.Pause(0.6f);
        interruptions.SettleAll();
    }

    /// <summary>With the cards and coins for it, the hero's next evolution.</summary>
    void Evolve()
    {
        if (!hands.TryTap("HeroDetail/Evolve") || !hands.WaitFor(() => Hands.Shows("EvolutionHeroPopup"), 2))
            return;

        hands.Pause(0.6f);
        hands.TryTap("EvolutionHeroPopup/Evolve");
        hands.Pause(1);
        interruptions.SettleAll();
        if (Hands.Shows("EvolutionHeroPopup") && !hands.TapWhenReady("EvolutionHeroPopup/Close", 1))
            hands.Game.Back();
        hands.Pause(0.6f);
        interruptions.SettleAll();
    }

    bool OpenTab(string name)
    {
        if (!hands.TryTap($"TabBar/{name}"))
            return false;

        hands.Pause(0.6f);
        bool locked = Hands.Shows("Alert");
        interruptions.SettleAll();
        return !locked;
    }

    /// <summary>Each press goes to the lowest of the squad that can still rise, until the coins run out.</summary>
    void LevelHeroes()
    {
        var done = new HashSet<int>();
        for (int i = 0; i < MostPresses; i++)
        {
            // The squad is the four furthest on; a newcomer far behind them waits.
            var lowest = Sight
                .FindAll("HeroesPage/Hero")
                .Select((cell, index) => (cell, index, level: LevelShown(cell)))
                .Where(candidate => candidate.level > 0)
                .OrderByDescending(candidate => candidate.level)
                .Take(SquadSize)
                .Where(candidate => !done.Contains(candidate.index))
                .OrderBy(candidate => candidate.level)
                .FirstOrDefault();
            if (lowest.cell == null)
                return;

            if (!hands.TryTap(lowest.cell))
            {
                done.Add(lowest.index);
                continue;
            }

            hands.Pause(0.2f);
            if (!PressOnce("HeroDetail/HeroLevelUp"))
                done.Add(lowest.index);
        }
    }

    /// <summary>The level that a hero's cell shows as the bare number at its foot; 0 for a locked cell.</summary>
    static int LevelShown(Node cell) =>
        cell.Get<HeroUICell>() is { curHero: not null } hero
            ? (int)ShownFigure.Read(hero.cell.Footer.PlainText, "a hero's level")
            : 0;

    void PressWhilePaying(string path)
    {
        for (int i = 0; i < MostPresses && PressOnce(path); i++) { }
    }

    /// <summary>One press; false when it could not be pressed or the game answered with a refusal or a question.</summary>
    bool PressOnce(string path)
    {
        if (!hands.TryTap(path))
            return false;

        hands.Pause(0.25f);
        bool refused = refusals.Any(Hands.Shows);
        interruptions.SettleAll();
        if (Hands.Shows("FusionPopup"))
            FinishFusion();
        return !refused;
    }

    /// <summary>Fusing three copies into the next grade is free once the copies are there.</summary>
    void FinishFusion()
    {
        hands.TapWhenReady("FuseNow", 1);
        hands.Pause(1);
        interruptions.SettleAll();
        hands.TapWhenReady("FusionPopup/Continue", 2);
        hands.Pause(0.5f);
        if (Hands.Shows("FusionPopup"))
            hands.Game.Back();
        hands.Pause(0.5f);
    }
}
