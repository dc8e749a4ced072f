/*
 * Draws a hero's name and level in SetHeroData, then checks the same CharacterModel on every tenth
 * OnUpdate and rewrites the level label when the level differs from the one last drawn.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>A hero's name and level in a few words, which follows a level-up made elsewhere by itself.</summary>
public sealed class SmallHeroUI : Behaviour
{
    const int FramesBetweenLooks = 10;

    public Label? lblName;
    public Label? lblLevel;
    public CharacterModel? curHero;
    public int curLevel;
    int frames;

    public void SetHeroData(CharacterModel? hero)
    {
        // A null hero leaves the previous one shown and still watched.
        if (hero == null)
            return;

        curHero = hero;
        lblLevel?.Text = Phrases.LongLevel(hero.level);
        lblName?.Text = HeroNames.Own(hero);
        curLevel = hero.level;
    }

    protected override void OnUpdate()
    {
        if (++frames < FramesBetweenLooks)
            return;

        frames = 0;
        if (curHero != null && curHero.level != curLevel)
        {
            curLevel = curHero.level;
            lblLevel?.Text = Phrases.LongLevel(curLevel);
        }
    }
}
