using System.Globalization;

namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The testers' corner of a hero or ally view: its damage a second and the coins spent on it, and inputs that write a
/// new level, evolution and skill levels into the player's rows. Only the debug scene builds one; a hero view looks for
/// it among its children.
/// </summary>
public sealed class HeroDebugInfo : Behaviour
{
    const int Skills = 3;

    public Label? lblDamages;
    public Label? lblCoinsUsed;
    public TextField? txtLevel;
    public TextField? txtEvo;
    public TextField? txtSkill1;
    public TextField? txtSkill2;
    public TextField? txtSkill3;
    public Label? lblUpgradeHeroCoins;
    public Label? lblUpgradeSkill1;
    public Label? lblUpgradeSkill2;
    public Label? lblUpgradeSkill3;
    public Node? skillInputs;
    public CharacterModel? curHero;
    public readonly HeroData _heroData = new();

    TextField?[] SkillFields => [txtSkill1, txtSkill2, txtSkill3];

    static PlayerModel Player => PlayerState.Model;

    static PlayerManager Store => PlayerManager.GetInstance();

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        _heroData.SetHeroModel(hero);
        Put(txtLevel, hero.level);
        Put(txtEvo, hero.evolutionLevel);
        skillInputs?.SetActive(!hero.isSupport);
        if (!hero.isSupport)
            for (int i = 0; i < Skills; i++)
                Put(SkillFields[i], hero.skillList.ElementAtOrDefault(i)?.level ?? 0);
        Refresh();
    }

    public void CalculatorHeroDamage() =>
        lblDamages?.Text = ((long)HeroDamageRate.Of(_heroData)).ToString(CultureInfo.InvariantCulture) + "/s";

    public void CalculatorCoinsUpgarade()
    {
        if (curHero is not { } hero)
            return;

        long levels = UpgradeSpending.LevelCoins(hero);
        long[] skills =
        [
            .. Enumerable
                .Range(0, Skills)
                .Select(i => hero.isSupport ? 0 : UpgradeSpending.SkillCoins(hero.skillList.ElementAtOrDefault(i))),
        ];
        lblUpgradeHeroCoins?.Text = UpgradeSpending.Format(levels);
        lblUpgradeSkill1?.Text = UpgradeSpending.Format(skills[0]);
        lblUpgradeSkill2?.Text = UpgradeSpending.Format(skills[1]);
        lblUpgradeSkill3?.Text = UpgradeSpending.Format(skills[2]);
        lblCoinsUsed?.Text = UpgradeSpending.Format(levels + skills.Sum());
    }

    /// <summary>A main hero's new numbers go into its row, which is made when the player does not own the hero yet.</summary>
    public void SaveNewData(HeroUIController? heroUI)
    {
        if (curHero is not { isSupport: false } hero || !AllFilled(txtLevel, txtEvo, txtSkill1, txtSkill2, txtSkill3))
            return;
        if (!TryRead(txtLevel, out int level))
            return;

        hero.level = level;
        if (!TryRead(txtEvo, out int evolution))
            return;

        hero.evolutionLevel = Math.Min(evolution, hero.evolutionList.Count);
        if (hero.evolutionLevel != evolution)
            Put(txtEvo, hero.evolutionLevel);
        var skillLevels = new int[Skills];
        for (int i = 0; i < Skills; i++)
        {
            if (!TryRead(SkillFields[i], out skillLevels[i]))
                return;
            hero.skillList.ElementAtOrDefault(i)?.level = skillLevels[i];
        }

        var row = OwnRow(hero);
        (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
        (row.skill1Level, row.skill2Level, row.skill3Level) = (skillLevels[0], skillLevels[1], skillLevels[2]);
        Store.SaveMainHeroes(row);
        FollowInPlayer(hero, row);
        heroUI?.ReloadData();
        Refresh();
    }

    /// <summary>An ally's new level goes into its row; an ally the player does not own joins the player first.</summary>
    public void SaveAlliesNewData(HeroSupportDetailUI? heroUI)
    {
        if (curHero is not { isSupport: true } ally || !AllFilled(txtLevel))
            return;
        if (!TryRead(txtLevel, out int level))
            return;

        ally.level = level;
        if (!TryRead(txtEvo, out int evolution))
            return;

        ally.evolutionLevel = evolution;
        if (!Player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
        {
            row = AllyGrants.Enlist(ally.charID, level);
            // From now on the panel edits the player's new copy, so a second save changes it and adds no other.
            if (Player.GetAlliesHeroWithID(row.indexHero) is { } copy)
            {
                (copy.level, copy.evolutionLevel) = (level, evolution);
                curHero = copy;
            }
        }

        row.level = level;
        Store.SaveAllyHeroes(row);
        _heroData.SetHeroModel(curHero);
        Refresh();
        heroUI?.SetHeroData(curHero, 0);
    }

    void Refresh()
    {
        CalculatorHeroDamage();
        CalculatorCoinsUpgarade();
    }

    static MainHeroesDBModel OwnRow(CharacterModel hero)
    {
        if (Player.listMainHeroesDB.TryGetValue(hero.charID, out var row))
            return row;

        row = Player.listMainHeroesDB[hero.charID] = MainHeroesDBModel.Recruit(hero);
        Player.ListMainHero(row);
        return row;
    }

    /// <summary>Shown a definition rather than the player's copy, the copy takes the saved numbers too.</summary>
    static void FollowInPlayer(CharacterModel shown, MainHeroesDBModel row)
    {
        if (Player.GetMainHeroWithId(shown.charID) is not { } own || own == shown)
            return;

        (own.level, own.evolutionLevel) = (row.level, row.evolutionLevel);
        row.GetListSkill(own);
    }

    static bool AllFilled(params TextField?[] fields) => fields.All(field => !string.IsNullOrEmpty(field?.Text));

    static bool TryRead(TextField? field, out int value) =>
        int.TryParse(field?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    static void Put(TextField? field, int value) => field?.Text = value.ToString(CultureInfo.InvariantCulture);
}
