/*
 * Shows the first skill of an ally and sells upgrades for it. SetSkillDetail keeps the ally and
 * the skill in curHero and curSkill, which UpgradeSkill later reads. A paid upgrade runs Raise,
 * which lifts the level and saves it, and then SetSkillDetail again so that the next price
 * appears.
 */
using System.Globalization;

namespace Quintar.Game.Progression.Allies;

/// <summary>An ally's one skill: what it does, what unlocks it, and its upgrade.</summary>
public sealed class SkillAlliesUI : Behaviour
{
    public Label? lblName;
    public Label? lblDes;
    public Image? imgSkill;
    public Node? lockObj;
    public Label? lblRequest;
    public ButtonView? btnUpgrade;
    public SkillModel? curSkill;
    public CharacterModel? curHero;

    public void SetSkillDetail(CharacterModel hero)
    {
        curHero = hero;
        curSkill = hero.skillList.FirstOrDefault();
        // An ally with no skill hides the whole node, and the null curSkill also stops
        // UpgradeSkill.
        Node.SetActive(curSkill != null);
        if (curSkill == null)
            return;

        if (lockObj != null)
        {
            bool locked = hero.evolutionLevel < curSkill.characterEvolution;
            lockObj.SetActive(locked);
            lblRequest?.Text = locked ? Lang.Format("allies_skill_alert", curSkill.characterEvolution) : "";
        }

        lblName?.Text = Lang.Text($"allies_{hero.charID}_skill");
        lblDes?.Text = Lang.Text($"allies_{hero.charID}_skill_des");
        if (curSkill.spritePath != "" && ZTHelper.LoadSkillImage(curSkill.spritePath) is { } icon)
            imgSkill?.Sprite = icon;
        btnUpgrade?.Price?.Text = Price(curSkill);
    }

    /// <summary>
    /// Multiplies by the current level just as UpgradeSkill does, so the two must change together:
    /// level 3 at goldUpgrade 200 shows and costs 600 coins. A currency at 0 is left out, and Trim
    /// drops the space before the gems when they stand alone.
    /// </summary>
    static string Price(SkillModel skill)
    {
        string coins = skill.goldUpgrade > 0 ? ZTHelper.Priced(0, skill.level * skill.goldUpgrade) : "";
        string gems =
            skill.gemUpgrade > 0 ? $" <sprite=1> {ZTHelper.FormatGameMoney(skill.level * skill.gemUpgrade)}" : "";
        return (coins + gems).Trim();
    }

    public void UpgradeSkill()
    {
        if (curSkill == null || curHero == null)
            return;

        var (skill, ally) = (curSkill, curHero);
        var cost = new Cost(Coins: skill.level * skill.goldUpgrade, Gems: skill.level * skill.gemUpgrade);
        if (Ledger.Spend(cost, CurrencyDestination.UpgradingAlly, () => Raise(skill, ally), Shortfall.CoinsBeforeGems))
            SetSkillDetail(ally);
    }

    /// <summary>
    /// Raises the model before the row, because the row's text level is taken from it.
    /// </summary>
    static void Raise(SkillModel skill, CharacterModel ally)
    {
        skill.level++;
        if (!PlayerState.Model.listAllyHeroesDB.TryGetValue(ally.index, out var row))
            return;

        row.skillLevel = skill.level.ToString(CultureInfo.InvariantCulture);
        PlayerManager.GetInstance().SaveAllyHeroes(row);
    }

    public void UpgradeLevel() { }
}
