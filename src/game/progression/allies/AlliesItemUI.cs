/*
 * Fills one ally cell and answers its tap. SetHeroData writes the whole cell, after which OnUpdate
 * compares the ally's level with shownLevel and rewrites just the footer. OnSelectHero passes the
 * ally to the panel, if there is one, and then raises Selected.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>An ally on the home ally tab: portrait, name and level, and the badge of a newly obtained one.</summary>
public sealed class AlliesItemUI : Behaviour
{
    public CellView cell = null!;
    public Label? lblHeroName;
    public Node? imgNews;
    public HeroSupportDetailUI? heroUIDetail;
    public CharacterModel? curHero;
    int shownLevel;

    public event Action<AlliesItemUI>? Selected;

    public CharacterModel? GetCurHero() => curHero;

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        imgNews?.SetActive(GameDataManager.GetInstance().listNewAlliesID.Contains(hero.index));
        // Corrects the model itself, not just the view, so the star row below gets at least 1.
        if (hero.evolutionLevel <= 0)
            hero.evolutionLevel = 1;
        lblHeroName?.Text = HeroNames.Of(hero);
        cell.Show(ItemGrades.GradeOf(hero.gameItemType), HeroNames.PortraitOf(hero), Phrases.BareLevel(hero.level));
        shownLevel = hero.level;
        cell.Stars.ShowOnly(hero.evolutionLevel);
    }

    /// <summary>The level follows the ally's, written again only when it changes.</summary>
    protected override void OnUpdate()
    {
        if (curHero == null || curHero.level == shownLevel)
            return;

        shownLevel = curHero.level;
        cell.Footer.Text = Phrases.BareLevel(shownLevel);
    }

    /// <summary>
    /// The badge and the entry in listNewAlliesID are cleared together, so a refill does not bring
    /// the badge back. Selected is raised even for a cell without an ally.
    /// </summary>
    public void OnSelectHero()
    {
        if (curHero != null && heroUIDetail != null)
            heroUIDetail.SetHeroData(curHero, 0);
        if (imgNews is { IsActive: true } && curHero != null)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
        }
        Selected?.Invoke(this);
    }

    public void Select(bool on) => cell.Selected = on;
}
