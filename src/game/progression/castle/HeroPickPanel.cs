namespace Quintar.Game.Progression.Castle;

/// <summary>The main hero picked in the castle's hero list: portrait, name, power, and the button that sets it on the wall.</summary>
public sealed class HeroPickPanel : Behaviour, IHeroPanel
{
    public Image imgHero = null!;
    public Label lblName = null!;
    public Label lblInfo = null!;

    public CharacterModel? curHero { get; private set; }

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        imgHero.Sprite = HeroNames.PortraitOf(hero);
        lblName.Text = HeroNames.Of(hero);
        lblInfo.Text = Lang.Made(() =>
            $"{Phrases.Level(hero.level)}  ·  {Lang.Format("combat_power_of", ZTHelper.FormatGameMoney(TeamPower.Of(hero)))}"
        );
    }
}
