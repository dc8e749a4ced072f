/*
 * Shows one hero or ally and follows its level while on screen. Fill draws everything from the
 * model, and OnUpdate redraws the level and power once the level differs from the last one drawn.
 * A tap selects the cell, clears its "new" mark, tells an active CastleController and then raises
 * Tapped for the list that holds it.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>A hero or ally in the castle's lists and on the evolution screen: portrait, stars, level and power.</summary>
public sealed class HeroCellTabCastleUI : Behaviour
{
    public CellView cell = null!;
    public Label? lblName;
    public Label? _txtCP;
    public Node? checkMarkObj;
    public Node? imgNews;

    public CharacterModel? curHero;
    public readonly HeroData _heroData = new();
    public int curHeroLevel = -1;

    /// <summary>Told when the cell is tapped; the lists that hold cells listen.</summary>
    public event Action<HeroCellTabCastleUI>? Tapped;

    public CharacterModel? GetCurrentHero() => curHero;

    public void SetMainHeroData(CharacterModel hero) => Fill(hero);

    public void SetHeroData(CharacterModel hero) => Fill(hero);

    void Fill(CharacterModel hero)
    {
        curHero = hero;
        // Raises the level on the model itself, not just on screen. It comes before the drawing so
        // that at least one star shows and HeroNames.Of can use the first evolution's name.
        if (hero.evolutionLevel <= 0)
            hero.evolutionLevel = 1;
        cell.Show(ItemGrades.GradeOf(hero.gameItemType), HeroNames.PortraitOf(hero), Phrases.BareLevel(hero.level));
        cell.Stars.ShowOnly(hero.evolutionLevel);
        lblName?.Text = HeroNames.Of(hero);
        checkMarkObj?.SetActive(hero.equip);
        if (hero.isSupport)
            imgNews?.SetActive(GameDataManager.GetInstance().listNewAlliesID.Contains(hero.index));
        ShowPower();
    }

    void ShowPower()
    {
        if (_txtCP == null || curHero == null)
            return;

        _heroData.SetHeroModel(curHero);
        _txtCP.Text = Lang.Format("combat_power_of", ZTHelper.FormatGameMoney(TeamPower.Of(_heroData)));
        curHeroLevel = curHero.level;
    }

    protected override void OnUpdate()
    {
        if (curHero == null || curHero.level == curHeroLevel)
            return;

        cell.Footer.Text = Phrases.BareLevel(curHero.level);
        ShowPower();
        // ShowPower returns early when the cell has no power label and leaves the level
        // unrecorded, so it is set here as well; otherwise the cell would redraw on each update.
        curHeroLevel = curHero.level;
    }

    public void SelectHero()
    {
        SelectHero(true);
        if (imgNews is { IsActive: true } && curHero != null)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
        }

        if (curHero != null && SingletonClass<CastleController>.Instance is { Node.IsActive: true } castle)
            castle.SelectHero(curHero, Node);
        Tapped?.Invoke(this);
    }

    /// <summary>
    /// Changes the look only and raises no event, so a list can call it from its own Tapped
    /// handler.
    /// </summary>
    public void SelectHero(bool select) => cell.Selected = select;
}
