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

    static string Price(SkillModel skill)
    {
        string coins =
            skill.goldUpgrade > 0 ? $"<sprite=0> {ZTHelper.FormatGameMoney(skill.level * skill.goldUpgrade)}" : "";
        string gems =
            skill.gemUpgrade > 0 ? $" <sprite=1> {ZTHelper.FormatGameMoney(skill.level * skill.gemUpgrade)}" : "";
        return (coins + gems).Trim();
    }

    public void UpgradeSkill()
    {
        if (curSkill == null || curHero == null)
            return;

        int level = curSkill.level;
        int coins = level * curSkill.goldUpgrade;
        int gems = level * curSkill.gemUpgrade;
        var wallet = PlayerState.Record;
        if (wallet.money < coins)
        {
            MainController.GetInstance().ShowAlertNoCoins("");
            return;
        }
        if (wallet.diamond < gems)
        {
            MainController.GetInstance().ShowAlertNoGem("");
            return;
        }

        wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingAlly);
        wallet.DecreaseDiamond(gems, CurrencyDestination.UpgradingAlly);
        curSkill.level++;
        PlayerManager.GetInstance().SavePlayerData();
        SetSkillDetail(curHero);
        if (PlayerState.Model.listAllyHeroesDB.TryGetValue(curHero.index, out var row))
        {
            row.skillLevel = curSkill.level.ToString(CultureInfo.InvariantCulture);
            PlayerManager.GetInstance().SaveAllyHeroes(row);
        }
        PlayerEvents.Instance.RaiseWalletChanged();
    }

    public void UpgradeLevel() { }
}
