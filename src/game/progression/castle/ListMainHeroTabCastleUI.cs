/*
 * Keeps one cell per main hero and one of them picked, with the picked hero shown in the hero
 * panel. Both reload methods go through Fill, which reuses the cells it has, adds those it lacks
 * and hides the surplus. Picks made by Fill and by a tap meet in SelectHero, which moves the
 * highlight and updates the panel.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>The player's main heroes on the castle screen, one of them picked and shown in the hero panel.</summary>
public sealed class ListMainHeroTabCastleUI : Behaviour
{
    public Node listHero = null!;
    public Template<HeroCellTabCastleUI> cellTemplate = null!;
    public ListCharacter listMainHero = new();
    public readonly List<HeroCellTabCastleUI> listMainHeroCell = [];
    public IHeroPanel? heroUI;
    public HeroCellTabCastleUI? currentCell;

    protected override void OnEnabled()
    {
        if (heroUI != null)
        {
            heroUI.Node.SetActive(true);
            var data = GameDataManager.GetInstance();
            // The panel is filled directly because SelectHero does nothing when the main hero's
            // cell is already the current one.
            if ((data.GetMainHero() ?? data.GetListMainCharacter().listCharacters.FirstOrDefault()) is { } hero)
                heroUI.SetHeroData(hero);
        }
        ReloadListHero();
    }

    protected override void OnDisabled() => heroUI?.Node.SetActive(false);

    public void ReloadListHero() => Fill(matchByObject: false);

    public void LoadListMainHero() => Fill(matchByObject: true);

    void Fill(bool matchByObject)
    {
        listMainHero = PlayerState.Model.listMainCharacter;
        var chosen = GameDataManager.GetInstance().GetMainHero();
        var heroes = listMainHero.listCharacters;
        bool picked = false;
        for (int j = 0; j < heroes.Count; j++)
        {
            var cell = CellAt(j);
            cell.Node.SetActive(true);
            if (matchByObject)
                cell.Node.LocalRotation = 0;
            cell.SetMainHeroData(heroes[j]);
            // With no main hero set, neither comparison matches and the earlier pick stays.
            bool isChosen = matchByObject ? heroes[j] == chosen : heroes[j].charID == chosen?.charID;
            if (isChosen)
            {
                SelectHero(cell);
                picked = true;
            }
        }

        // After going from 5 heroes to 3, cells 3 and 4 stay in the list but are hidden, ready to
        // be used again.
        for (int j = heroes.Count; j < listMainHeroCell.Count; j++)
            listMainHeroCell[j].Node.SetActive(false);
        if (!picked && heroes.Count > 0 && currentCell == null)
            SelectHero(listMainHeroCell[0]);
    }

    HeroCellTabCastleUI CellAt(int j)
    {
        if (j < listMainHeroCell.Count)
            return listMainHeroCell[j];

        var cell = cellTemplate.Create(listHero);
        (cell.Node.LocalScale, cell.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
        // Subscribed only on creation; doing it on each fill would make a reused cell report one
        // tap several times.
        cell.Tapped += SelectHero;
        listMainHeroCell.Add(cell);
        return cell;
    }

    public void SelectHero(HeroCellTabCastleUI cellSelect)
    {
        if (cellSelect == currentCell)
            return;

        // The old cell is cleared before currentCell moves on, so one cell at a time is
        // highlighted.
        currentCell?.SelectHero(false);
        currentCell = cellSelect;
        cellSelect.SelectHero(true);
        if (cellSelect.curHero != null)
            heroUI?.SetHeroData(cellSelect.curHero);
    }
}
