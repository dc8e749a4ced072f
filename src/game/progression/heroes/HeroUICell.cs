namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// One hero in a list: face, name and level on its rank's colours. Selecting it shows the hero in the panel it feeds;
/// in the squad's list it puts the hero on the castle.
/// </summary>
public sealed class HeroUICell : Behaviour
{
    public CellView cell = null!;
    public Label? lblName;
    public Label? lblLevel;
    public Node? lockObj;
    public Node? infoObj;
    public Node selectObj = null!;
    public HeroDetailUI? heroDetailUI;

    /// <summary>The squad panel that lists the cell hears of its tap here.</summary>
    public Action<HeroUICell>? selected;
    public CharacterModel? curHero;

    Image imgHero => cell.Picture;

    Image imgBg1 => cell.Background;

    Image imgBg2 => cell.Border;

    public void SetHeroData(CharacterModel? hero)
    {
        curHero = hero;
        lockObj?.SetActive(hero == null);
        infoObj?.SetActive(hero != null);
        cell.Locked = hero == null;
        if (hero == null)
            return;

        cell.Show(Grade.Plain, HeroLooks.Face(hero.charID), Phrases.BareLevel(hero.level));
        lblName?.Text = HeroNames.Own(hero);
        ReloadData();
    }

    protected override void OnEnabled() => PlayerEvents.Instance.HeroesChanged += ReloadData;

    protected override void OnDisabled() => PlayerEvents.Instance.HeroesChanged -= ReloadData;

    public void ReloadData()
    {
        if (curHero is not { } hero)
            return;

        lblLevel?.Text = Phrases.BareLevel(hero.level);
        cell.Footer.Text = Phrases.BareLevel(hero.level);
        var rank = HeroLooks.RankOf(hero);
        imgBg1.Color = HeroLooks.RankBackground(rank);
        imgBg2.Color = HeroLooks.RankColour(rank);
    }

    public void SelectHero()
    {
        if (curHero is not { } hero)
            return;

        heroDetailUI?.SetHeroData(hero, this);
        selected?.Invoke(this);
    }

    public CharacterModel? GetCurrentHero() => curHero;
}
