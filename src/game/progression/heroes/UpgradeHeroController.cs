using System.Globalization;

namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The level-up panel of the hero screen: what one more level adds and costs, and, when the coins reach far enough,
/// several levels bought at once for coins alone. Main heroes and allies alike; only the row saved differs.
/// </summary>
public sealed class UpgradeHeroController : Behaviour
{
    /// <summary>Another screen to show the hero on; never the screen that owns the panel.</summary>
    public HeroUIController? heroUIController;
    public Label? lblIncreaseDamage;
    public Label? lblIncreaseRate;
    public Label? lblIncreaseCrit;
    public Label? lblIncreaseArmor;
    public Label? lblIncreaseBlood;
    public ButtonView? btnUpgrade;
    public Node? goldUpgrade;
    public Node? gemUpgrade;
    public Label? lblGoldUpgrade;
    public Label? lblGemUpgrade;
    public CharacterModel? curHero;
    public HeroUIController? _heroUI;
    public Node? upgradeParticle;
    public Label? lblUpgradeMaxPrice;
    public Node? btnUpgradeMax;
    public int numbMaxLevelCanUpgrade;
    public long coinsLvUpMax;
    public readonly HeroData _heroData = new();

    static PlayerDataModel Wallet => HeroSaving.Wallet;

    public void SetHeroData(CharacterModel hero, HeroUIController? heroUI)
    {
        (curHero, _heroUI) = (hero, heroUI);
        _heroData.SetHeroModel(hero);
        heroUIController?.SetHeroData(hero);
        var row = HeroPrices.Row(hero);
        foreach (var (stat, gain) in Gains)
            gain?.Text = HeroFigures.LevelGain(_heroData, stat);
        CaculatorUpgradeLevel();
        bool open = hero.level < row.maxLevel;
        if (btnUpgrade != null)
        {
            btnUpgrade.Interactable = open;
            btnUpgrade.Caption.Text = Lang.Text(open ? "upgrade" : "max_level");
        }
        if (!open)
            btnUpgradeMax?.SetActive(false);
        if (goldUpgrade == null)
            return;

        gemUpgrade?.SetActive(row.gemLvUp > 0);
        lblGemUpgrade?.Text = ZTHelper.FormatGameMoney(HeroPrices.Gems(row, hero.level));
        goldUpgrade.SetActive(row.goldLvUp > 0);
        lblGoldUpgrade?.Text = ZTHelper.FormatGameMoney(HeroPrices.Coins(row, hero.level));
    }

    /// <summary>A hero on show but not owned has no next level to speak of.</summary>
    public void ClearGains()
    {
        foreach (var (_, gain) in Gains)
            gain?.Text = "";
    }

    (HeroFigures.Stat stat, Label? gain)[] Gains =>
        HeroFigures.Beside(lblIncreaseDamage, lblIncreaseRate, lblIncreaseCrit, lblIncreaseArmor, lblIncreaseBlood);

    public void CaculatorUpgradeLevel()
    {
        if (btnUpgradeMax == null || curHero == null)
            return;

        (numbMaxLevelCanUpgrade, coinsLvUpMax) = HeroPrices.UpToMax(curHero, Wallet.money);
        bool worth = coinsLvUpMax >= 1 && numbMaxLevelCanUpgrade >= 2;
        btnUpgradeMax.SetActive(worth);
        if (worth)
            lblUpgradeMaxPrice?.Text = ZTHelper.Priced(0, coinsLvUpMax);
    }

    public void UpgradeHero()
    {
        if (curHero is not { } hero || HeroPrices.AtCap(hero))
            return;

        var row = HeroPrices.Row(hero);
        var cost = new Cost(Coins: HeroPrices.Coins(row, hero.level), Gems: HeroPrices.Gems(row, hero.level));
        Raise(hero, cost, 1);
    }

    /// <summary>Coins spent elsewhere are counted first; with no level left to afford, nothing is bought.</summary>
    public void UpgradeMaxLevel()
    {
        if (curHero is not { } hero)
            return;

        if (Wallet.money < coinsLvUpMax)
            CaculatorUpgradeLevel();
        if (numbMaxLevelCanUpgrade < 1)
            return;

        Services.Analytics.Log(
            hero.isSupport ? "upgrade_allies" : "upgrade_hero",
            ("id", hero.charID.ToString(CultureInfo.InvariantCulture)),
            ("numb", numbMaxLevelCanUpgrade.ToString(CultureInfo.InvariantCulture)),
            ("success", "1")
        );
        Raise(hero, new Cost(Coins: (int)coinsLvUpMax), numbMaxLevelCanUpgrade);
    }

    void Raise(CharacterModel hero, Cost cost, int levels)
    {
        if (!Ledger.Spend(cost, CurrencyDestination.UpgradingHero, () => HeroSaving.RaiseLevels(hero, levels)))
            return;

        _heroUI?.ReloadData();
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        HeroSaving.Burst(upgradeParticle);
    }
}
