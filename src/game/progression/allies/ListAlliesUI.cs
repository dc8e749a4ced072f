/*
 * Lists the owned allies in reused cells and keeps one picked. ReloadListAllies runs Fill, which
 * fills a cell for each ally, hides spare cells and restores the pick, and SelectHero moves the
 * highlight and feeds the panel. The pick is held twice: curHero is the ally and currentCell the
 * cell showing it, so after a reorder the pick can move to another cell.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>The player's allies on the castle screen; the one picked is shown in the ally panel.</summary>
public sealed class ListAlliesUI : Behaviour
{
    public Node listAllies = null!;
    public Template<HeroCellTabCastleUI> cellTemplate = null!;
    public ListCharacter listAlliesHero = new();
    public readonly List<HeroCellTabCastleUI> listAlliesCell = [];
    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];
    public HeroSupportDetailUI? alliesUI;
    public HeroCellTabCastleUI? currentCell;
    public CharacterModel? curHero;

    /// <summary>Said while the player owns no ally.</summary>
    public Node? emptyObj;

    protected override void OnStarted() => listAllyHeroesDB = PlayerState.Model.listAllyHeroesDB;

    protected override void OnEnabled()
    {
        ReloadListAllies();
        alliesUI?.Node.SetActive(currentCell != null);
    }

    protected override void OnDisabled() => alliesUI?.Node.SetActive(false);

    public void ReloadListAllies()
    {
        Fill();
        if (alliesUI != null && currentCell?.curHero is { } shown)
            alliesUI.SetHeroData(shown, 0);
    }

    /// <summary>
    /// Fills only while no cell exists yet; use ReloadListAllies to pick up later changes.
    /// </summary>
    public void LoadListAllies()
    {
        if (listAlliesCell.Count == 0)
            Fill();
    }

    void Fill()
    {
        listAllyHeroesDB = PlayerState.Model.listAllyHeroesDB;
        // Equipped allies come first, then higher item types; allies without a stored row are left
        // out.
        listAlliesHero.listCharacters = AllyGrants.Ordered(ally => (int)ally.gameItemType);
        var allies = listAlliesHero.listCharacters;
        for (int j = 0; j < allies.Count; j++)
        {
            var cell = CellAt(j);
            cell.Node.SetActive(true);
            cell.SetHeroData(allies[j]);
            // Matched by index, not by object. The pick is forced because the same cell may
            // already be current and yet hold new data.
            if (curHero != null && curHero.index == allies[j].index)
                SelectHero(cell, force: true);
        }

        // Spare cells are hidden, not destroyed: with 8 cells and 5 allies, cells 5 to 7 wait for
        // reuse.
        for (int j = allies.Count; j < listAlliesCell.Count; j++)
            listAlliesCell[j].Node.SetActive(false);
        // Falls back to the first ally only when none was picked before.
        if (listAlliesCell.Count > 0 && allies.Count > 0 && curHero == null)
            SelectHero(listAlliesCell[0]);
        emptyObj?.SetActive(allies.Count == 0);
    }

    /// <summary>
    /// Fill asks for rising positions, so a new cell always lands at position j. The tap handler is
    /// attached on creation alone, which keeps reuse from adding it twice.
    /// </summary>
    HeroCellTabCastleUI CellAt(int j)
    {
        if (j < listAlliesCell.Count)
            return listAlliesCell[j];

        var cell = cellTemplate.Create(listAllies);
        (cell.Node.LocalScale, cell.Node.LocalPosition, cell.Node.LocalRotation) = (Vector2.One, Vector3.Zero, 0);
        cell.Tapped += picked => SelectHero(picked);
        listAlliesCell.Add(cell);
        return cell;
    }

    public void SelectHero(HeroCellTabCastleUI cell) => SelectHero(cell, force: false);

    void SelectHero(HeroCellTabCastleUI cell, bool force)
    {
        if (cell == currentCell && !force)
            return;

        // The old highlight goes off before the new one comes on, so a forced pick of the same
        // cell still ends highlighted.
        currentCell?.SelectHero(false);
        currentCell = cell;
        cell.SelectHero(true);
        if (cell.curHero is not { } ally)
            return;

        curHero = ally;
        if (alliesUI != null)
        {
            alliesUI.Node.SetActive(true);
            alliesUI.SetHeroData(ally, 0);
        }
    }

    /// <summary>Opens the list with the ally of a castle slot picked.</summary>
    public void SellectAllies(HeroInCastleUI slot)
    {
        // Set before the node is activated and filled, because Fill restores the pick from curHero
        // and would otherwise keep the earlier one.
        curHero = slot.curHero;
        Node.SetActive(true);
        ReloadListAllies();
        foreach (var cell in listAlliesCell.Where(cell => cell.curHero == slot.curHero))
            SelectHero(cell, force: true);
    }
}
