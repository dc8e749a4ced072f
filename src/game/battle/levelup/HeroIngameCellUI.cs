namespace Quintar.Game.Battle.Levelup;

/// <summary>A hero on the castle, whose level can be raised mid-fight.</summary>
public sealed class HeroIngameCellUI : Behaviour
{
    public Image? imgHero;
    public Label? lblName;
    public Label? lblLevel;
    public Label? lblCP;
    public Label? lblCoinsUpgrade;
    public StarsView? starUI;
    public MainHeroIngame? mainHeroIngame;
    public CharacterModel? curHero;
    readonly HeroData heroData = new();

    static PlayerDataModel Wallet => PlayerState.Record;

    public void SetHero(CharacterModel characterModel)
    {
        curHero = characterModel;
        imgHero?.Sprite = GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(characterModel.charID);
        ReloadHeroData();
    }

    public void ReloadHeroData()
    {
        if (curHero is not { } hero)
            return;

        lblLevel?.Text = Phrases.Level(hero.level);
        if (hero.evolutionList.Count > 0 && hero.evolutionLevel > 0)
        {
            var row = HeroPrices.Row(hero);
            lblName?.Text = HeroNames.Of(hero);
            lblCoinsUpgrade?.Text = ZTHelper.FormatGameMoney(BattleLevelUp.Coins(row.goldLvUp, hero.level));
            starUI?.Count = hero.evolutionLevel;
        }
        else
        {
            lblName?.Text = HeroNames.Own(hero);
            lblCoinsUpgrade?.Text = "";
        }
        if (lblCP == null)
            return;

        heroData.SetHeroModel(hero);
        lblCP.Text = BattleLevelUp.Dps((double)heroData.GetHeroDamage() * heroData.GetHeroAtkRate());
    }

    /// <summary>Gems are asked before coins; at the cap nothing happens.</summary>
    public void UpgradeHero()
    {
        if (curHero is not { evolutionList.Count: > 0 } hero)
            return;

        var row = HeroPrices.Row(hero);
        int level = hero.level;
        if (level >= row.maxLevel)
            return;

        int gems = HeroPrices.Gems(row, level);
        if (gems > 0 && Wallet.diamond < gems)
        {
            BattleLevelUp.Refuse(Lang.Text("short_gems_upgrade"));
            return;
        }

        int coins = BattleLevelUp.Coins(row.goldLvUp, level);
        if (row.goldLvUp > 0 && Wallet.money < coins)
        {
            BattleLevelUp.Refuse(Lang.Text("short_coins_upgrade"));
            return;
        }

        Wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingHero);
        if (gems > 0)
            Wallet.DecreaseDiamond(gems, CurrencyDestination.UpgradingHero);
        hero.level++;
        PlayerManager
            .GetInstance()
            .SaveCurrentUpgradeQuest(
                hero.isSupport ? QuestModel.UpgradeQuestTarget.Allies : QuestModel.UpgradeQuestTarget.Heroes,
                1
            );
        PlayerManager.GetInstance().SavePlayerData();
        HeroSaving.SaveLevels(hero);
        BattleLevelUp.Paid();
        ReloadHeroData();
        mainHeroIngame?.ReloadData();
    }
}
