namespace Quintar.Game.Progression.Heroes;

/// <summary>The hero who leads the squad, in a header: face, name and level, looked up when the header is shown.</summary>
public sealed class UserInfoUI : Behaviour
{
    public Label? lblHeroName;
    public Label? lblLevel;
    public Image? imgHero;
    public CharacterModel? curHero;

    protected override void OnEnabled()
    {
        int chosen = PlayerState.Record.mainHero;
        if (curHero?.charID == chosen || PlayerState.Model.GetMainHeroWithId(chosen) is not { } hero)
            return;

        curHero = hero;
        lblHeroName?.Text = HeroNames.Own(hero);
        lblLevel?.Text = Phrases.LongLevel(hero.level);
        imgHero?.Sprite = HeroLooks.Face(hero.charID);
    }
}
