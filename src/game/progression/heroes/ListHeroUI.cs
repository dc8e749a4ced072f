namespace Quintar.Game.Progression.Heroes;

/// <summary>The player's main heroes as cells, in the order of their ids; the first is chosen after each load.</summary>
public sealed class ListHeroUI : Behaviour
{
    const float LoadDelay = 0.2f;

    public HeroUICell[] listMainHero = [];
    public bool isLoadListItem;
    public bool isLoadFirstTime;

    protected override void OnEnabled()
    {
        if (isLoadListItem)
            return;

        isLoadListItem = true;
        After(LoadDelay, LoadListItemOnActive);
    }

    /// <summary>A load that died with the page is asked for again at the next showing.</summary>
    protected override void OnDisabled() => isLoadListItem = false;

    public void LoadListItemOnActive()
    {
        isLoadListItem = false;
        isLoadFirstTime = true;
        if (Node.IsActive)
            ReloadListItem();
    }

    public void ReloadListItem()
    {
        var heroes = PlayerState.Model.listMainCharacter.listCharacters.OrderBy(hero => hero.charID).ToList();
        for (int i = 0; i < Math.Min(heroes.Count, listMainHero.Length); i++)
        {
            var cell = listMainHero[i];
            cell.Node.SetActive(true);
            cell.SetHeroData(heroes[i]);
            if (i == 0 && isLoadFirstTime)
            {
                isLoadFirstTime = false;
                Choose(cell);
            }
        }
    }

    /// <summary>The cell's mark moves to it, and its hero into the panel.</summary>
    public void Choose(HeroUICell chosen)
    {
        HomeHeroTabControl.Instance?.SelectHero();
        foreach (var cell in listMainHero)
            cell.cell.Selected = cell == chosen;
        chosen.SelectHero();
    }
}
