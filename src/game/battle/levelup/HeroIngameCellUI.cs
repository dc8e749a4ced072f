/*
 * Shows one hero's picture, name, level, damage per second and upgrade price, and sells the next
 * level. SetHero must come first, as reloading and upgrading do nothing without a hero. After a
 * purchase the cell reloads itself and then the hero on the wall, so both show the new level.
 */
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
    public IWallHero? mainHeroIngame;
    public CharacterModel? curHero;
    readonly HeroData heroData = new();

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

        lblLevel?.Text = Phrases.BareLevel(hero.level);
        // Only an evolved hero has its price and stars filled in here; otherwise the price is
        // blanked.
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

        // The model must be set before damage and rate are read, since one HeroData serves each
        // reload.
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
        // At a cap of 30, level 29 can still buy the last one.
        if (level >= row.maxLevel)
            return;

        var cost = new Cost(Coins: BattleLevelUp.Coins(row.goldLvUp, level), Gems: HeroPrices.Gems(row, level));
        // Handed to Buy rather than called here, so the level rises as part of the payment and a
        // refused one leaves the hero unchanged.
        void Raise() => HeroSaving.RaiseLevels(hero, 1);
        if (!BattleLevelUp.Buy(cost, CurrencyDestination.UpgradingHero, Raise, BattleLevelUp.HeroShortfall))
            return;

        ReloadHeroData();
        mainHeroIngame?.ReloadData();
    }
}
