/*
 * Shows one skill at a time and raises its level for coins and gems. SetSkillDetail stores the
 * skill, the hero and the cell that opened it, writes the values and ends in ShowUpgrade, which
 * picks between the locked, open and maxed looks. UpgradeSkill works on those stored fields, so it
 * does nothing until a skill is set; after a paid raise it calls SetSkillDetail again and reloads
 * the cell. Name and Description build text keys and need no instance, so the Heroes tab's tooltip
 * uses them too.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// A skill's detail in the upgrade popup: its values at its level, what unlocks it, and its next level for coins and
/// gems. Only a main hero the player owns can raise a skill here.
/// </summary>
public sealed class SkillDetailUI : Behaviour
{
    public Label? lblName;
    public Label? lblDes;
    public Label? lblLevel;
    public Image? imgSkill;
    public Node? upgradeObj;
    public ButtonView? btnUpgrade;
    public Label? lblRequest;
    public Node? goldUpgrade;
    public Node? gemUpgrade;
    public Label? lblGoldUpgrade;
    public Label? lblGemUpgrade;
    public Label? lblUpgradeDetail;
    public Node? iconArrow;
    public Node[] arroPos = [];
    public Node[] valueRows = [];
    public Label[] valueLabels = [];
    public SkillModel? curSkill;
    public CharacterModel? curHero;
    /// <summary>
    /// The cell that opened the detail, kept so that its level can be redrawn after a raise.
    /// </summary>
    public SkillUIController? skillUI;

    static PlayerDataModel Wallet => HeroSaving.Wallet;

    public void SetSkillDetail(
        SkillModel? skillModel,
        CharacterModel hero,
        SkillUIController? skillUI,
        int skillID,
        Sprite? skillSprite
    )
    {
        (curSkill, curHero, this.skillUI) = (skillModel, hero, skillUI);
        // Places count from 1, so the cell with skillID 2 lines the arrow up with arroPos[1]. Only
        // X moves, and a skillID of 0 or less leaves the arrow where it is.
        if (
            skillID > 0
            && iconArrow?.Parent?.Parent is { } holder
            && arroPos.ElementAtOrDefault(skillID - 1) is { } anchor
        )
            holder.Position = holder.Position with { X = anchor.Position.X };
        // The fields are already set by now, so after a null skill UpgradeSkill does nothing,
        // while the labels keep their last text.
        if (skillModel is not { } skill)
            return;

        var icon = skillSprite ?? SkillIcons.Of(skill, hero);
        foreach (var (index, line) in SkillValue.All.Index())
        {
            // A value of zero means the skill lacks it, so its row is hidden.
            bool shown = line.Of(skill) > 0;
            valueRows.ElementAtOrDefault(index)?.SetActive(shown);
            valueLabels.ElementAtOrDefault(index)?.Text = shown ? line.Text(skill) : "";
        }
        lblName?.Text = Name(skill, hero);
        lblDes?.Text = Description(skill, hero);
        lblLevel?.Text = Phrases.LowLevel(skill.level);
        ShowUpgrade(skill, hero, icon);
    }

    public void UpgradeSkill()
    {
        // Tested again at the press, so the rule holds whatever state the button was left in.
        if (curSkill is not { } skill || curHero is not { isSupport: false } hero || !CanRaise(skill, hero))
            return;

        // Worked out before RaiseSkill adds to the level, so it is the price of the level being
        // bought.
        var cost = new Cost(Coins: HeroPrices.SkillCoins(skill), Gems: HeroPrices.SkillGems(skill));
        var id = ("id", skill.skillID.ToString());
        var heroID = ("hero_id", hero.charID.ToString());
        // Only records the shortage and doesn't stop the purchase; Ledger.Spend below decides
        // that.
        if (Wallet.money < cost.Coins)
            Services.Analytics.Log("upgrade_hero_skill", id, heroID, ("success", "0"));
        // The raise is handed over as a callback to go with the payment. On false, the success
        // log, the redraw, the quest count and the sound are all skipped.
        if (
            !Ledger.Spend(
                cost,
                CurrencyDestination.UpgradingHero,
                () => RaiseSkill(skill, hero),
                Shortfall.CoinsBeforeGems
            )
        )
            return;

        Services.Analytics.Log("upgrade_hero_skill", id, heroID, ("success", "1"));
        // The -1 keeps the arrow in place, and the null sprite has the icon looked up again.
        SetSkillDetail(skill, hero, skillUI, -1, null);
        skillUI?.ReloadSkill();
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Skill, 1);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
    }

    static void RaiseSkill(SkillModel skill, CharacterModel hero)
    {
        skill.level++;
        // Can't be null here as long as CanRaise has found the same row before the spend.
        var row = PlayerManager.GetInstance().GetMainHeroWithID(hero.charID)!;
        // The row takes the very object on show, so the screen and the saved row hold the same
        // level.
        row.listSkill[skill.skillID] = skill;
        row.SaveListSkill();
        PlayerManager.GetInstance().SaveMainHeroes(row);
    }

    /// <summary>An owned main hero's open skill below its cap; an ally's skills are raised on its own page.</summary>
    static bool CanRaise(SkillModel skill, CharacterModel hero) =>
        !hero.isSupport
        && PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) != null
        && SkillIcons.Unlocked(skill, hero)
        && skill.level < skill.maxLevel;

    void ShowUpgrade(SkillModel skill, CharacterModel hero, Sprite? icon)
    {
        // A skill needs both the evolution and the level, which is why the alert below names the
        // two together.
        bool open = SkillIcons.Unlocked(skill, hero);
        imgSkill?.Sprite = open ? icon : icon?.Grey;
        upgradeObj?.SetActive(open);
        if (!open)
        {
            lblRequest?.Text = Lang.Format("skill_request_alert", skill.characterEvolution, skill.characterLevel);
            return;
        }

        // The popup is reused, so the alert of a locked skill seen earlier has to be cleared.
        lblRequest?.Text = "";
        // With maxLevel 10, level 9 can still be raised; at 10 the button is disabled and its
        // caption says so.
        bool below = skill.level < skill.maxLevel;
        if (btnUpgrade != null)
        {
            btnUpgrade.Interactable = below;
            btnUpgrade.Caption.Text = Lang.Text(below ? "upgrade" : "upgrade_max");
        }
        lblUpgradeDetail?.Text = below ? "" : Lang.Text("skills_at_max");
        gemUpgrade?.SetActive(below && skill.gemUpgrade > 0);
        lblGemUpgrade?.Text = ZTHelper.FormatGameMoney(HeroPrices.SkillGems(skill));
        lblGoldUpgrade?.Text = ZTHelper.FormatGameMoney(HeroPrices.SkillCoins(skill));
        // The owner test of CanRaise without its level cap, so a maxed skill keeps its button and
        // caption while the coin price goes.
        bool raisable = !hero.isSupport && PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) != null;
        btnUpgrade?.Node.SetActive(raisable);
        goldUpgrade?.SetActive(raisable && below);
    }

    /// <summary>
    /// An ally has one skill key and shares the passive's name with the other allies; a main hero's
    /// keys carry the skill id, as in hero_2_skill_1_name.
    /// </summary>
    public static string Name(SkillModel skill, CharacterModel hero) =>
        hero.isSupport
            ? skill.skillTypes == SkillType.Passive
                ? Lang.Text("skill_kind_Passive")
                : Lang.Text($"allies_{hero.charID}_skill")
            : Lang.Text($"hero_{hero.charID}_skill_{skill.skillID}_name");

    /// <summary>
    /// For ally 3 the passive reads allies_3_des and the other skill allies_3_skill_des.
    /// </summary>
    public static string Description(SkillModel skill, CharacterModel hero) =>
        hero.isSupport
            ? Lang.Text(
                skill.skillTypes == SkillType.Passive ? $"allies_{hero.charID}_des" : $"allies_{hero.charID}_skill_des"
            )
            : Lang.Text($"hero_{hero.charID}_skill_{skill.skillID}_des");
}
