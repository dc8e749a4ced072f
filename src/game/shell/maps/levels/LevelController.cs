/*
 * Fills and runs the list of one zone's stages and its star chests. OnStarted fetches the saved
 * levels and loads the zone, and SetZoneID reloads when another zone is asked for. LoadListLevel
 * reuses the cells in listLevelCell, picks the one to open and refreshes the star bar.
 * _curLevelCell is shared state: selecting, reopening and raiding all act on it. Chests go by the
 * zone row's treasureClaim, and claiming one updates that row and saves it.
 */
namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>
/// The list form of a zone's levels: one cell per stage, the one to play next opened out, and the zone's star chests.
/// A cell here starts the battle itself, and it is the one place where a level costs stamina.
/// </summary>
public sealed class LevelController : BaseGameController
{
    public const float RowHeight = 160;

    public Node listLevelUI = null!;
    public Template<LevelCell> levelCell = null!;
    public List<LevelCell> listLevelCell = [];
    public LevelCell? _curLevelCell;
    public ListLevelSave _listLevelSave = new();
    public ScrollList? scrollRect;
    public Image imgProgress = null!;
    public Label lblZoneStar = null!;
    public ButtonView btnTreasureSilver = null!;
    public ButtonView btnTreasureGold = null!;
    public ButtonView btnTreasureDiamond = null!;
    public RaidLevelController? popupRaidLevel;
    public ZoneDBModel? curZoneDBModel;

    /// <summary>The zone shown.</summary>
    public int stageID = 1;

    public int totalStar;
    public bool canClaimTreasure;

    ButtonView[] Chests => [btnTreasureSilver, btnTreasureGold, btnTreasureDiamond];

    protected override void OnStarted()
    {
        if (GameDataManager.GetInstance().GetMainHero() is { } hero)
            PlayerState.Model.mainHeroData.SetHeroModel(hero);
        _listLevelSave = GameDataManager.GetInstance()._listLevelSave;
        LoadListLevel();
    }

    /// <summary>
    /// The selected cell opens again when the list is shown, even if the player had folded it
    /// before.
    /// </summary>
    protected override void OnEnabled() => _curLevelCell?.ShowLevelDetail(true);

    public void SetZoneID(int zoneid)
    {
        // The shown zone is not loaded twice. Zone 1 is the starting value, so its first load
        // comes from OnStarted.
        if (zoneid == stageID)
            return;

        stageID = zoneid;
        LoadListLevel();
    }

    public void LoadListLevel()
    {
        curZoneDBModel = GameStageManager.GetInstance().listZoneID.GetValueOrDefault(stageID);
        var record = PlayerState.Record;
        int used = 0,
            currentRow = 0;
        foreach (var entry in _listLevelSave.listLevelSaveModel.Where(entry => entry.zoneID == stageID))
        {
            // Entries without a level are passed over, and used does not grow for them, so the
            // shown cells stay in an unbroken run.
            if (MapManager.GetInstance().GetLevel(entry) is not { } level)
                continue;

            var cell = CellAt(used);
            cell.SetLevelData(level, entry);
            // The next stage follows the last one in the record: with the record at zone 2, stage
            // 4, the cell of zone 2, stage 5 is opened. If no cell matches, currentRow stays 0 and
            // the list goes to its top.
            if (cell.gameStageDBModel?.stageID == record.stageID + 1 && cell.gameStageDBModel.zoneID == record.zoneID)
                (_curLevelCell, currentRow) = (cell, used);
            used++;
        }

        _curLevelCell?.ShowLevelDetail(true);
        SnapTo(currentRow);
        totalStar = GameStageManager.GetInstance().GetStarOnZone(stageID);
        // Without the cast this would be an integer division, and the bar would stay at 0 until
        // the zone was complete.
        imgProgress.Fill = totalStar / (float)MapRules.StarsPerZone;
        lblZoneStar.Text = $"{totalStar}/{MapRules.StarsPerZone}";
        CheckTreasureClaim();
    }

    public void SnapTo(int row) => scrollRect?.Offset = row * RowHeight;

    /// <summary>A zone that has no row yet has claimed no chest.</summary>
    public void CheckTreasureClaim()
    {
        int? claimable = StarChests.Claimable(curZoneDBModel?.treasureClaim ?? 0, totalStar);
        // Relies on Chests being in the order silver, gold, diamond. With one chest claimed and 22
        // stars, claimable is 1 and just the gold chest can be pressed; with null, none can.
        foreach (var (index, chest) in Chests.Index())
            chest.Interactable = index == claimable;
        canClaimTreasure = claimable != null;
    }

    /// <summary>
    /// All three chests call this, and the claim count, not the button, decides which box opens.
    /// The first claim raises treasureClaim from 0 to 1 and opens box 2. The flag is cleared first,
    /// so a second call during the opening does nothing, and CheckTreasureClaim sets it again if
    /// the stars already reach the next chest.
    /// </summary>
    public void ClaimTreasureBonusStar()
    {
        if (!canClaimTreasure)
            return;

        canClaimTreasure = false;
        var zone = curZoneDBModel ??= NewZoneRow();
        zone.treasureClaim++;
        GameItemManager.GetInstance().OpenLootBox(StarChests.BoxOf(zone.treasureClaim), 1);
        CheckTreasureClaim();
        GameStageManager.GetInstance().SaveZoneDbModel(zone);
    }

    public void SelectCell(LevelCell cell)
    {
        if (_curLevelCell != null && _curLevelCell != cell && _curLevelCell.isShow)
            _curLevelCell.ShowLevelDetail(false);

        // A second tap on the current cell folds it but leaves it current, so a third tap opens it
        // again.
        if (cell == _curLevelCell)
            cell.ShowHideLevel();
        else
        {
            _curLevelCell = cell;
            cell.ShowLevelDetail(true);
        }
    }

    /// <summary>The raid buttons open this list's own start popup for the opened cell's level.</summary>
    public void RaidLevel(int count)
    {
        // The raid acts on _curLevelCell, as the cell passes a count and not itself.
        if (
            popupRaidLevel == null
            || _curLevelCell?.currentLevel is not { } level
            || _curLevelCell._levelModel is not { } entry
        )
            return;

        popupRaidLevel.Node.Need<PopupController>().ShowPopup();
        popupRaidLevel.SetLevelData(level, entry);
    }

    /// <summary>
    /// Expects indexes to rise one at a time from 0: a new cell is added at the end, so a skipped
    /// index would return a cell at the wrong place.
    /// </summary>
    LevelCell CellAt(int index)
    {
        if (index < listLevelCell.Count)
        {
            listLevelCell[index].Node.SetActive(true);
            return listLevelCell[index];
        }

        var cell = levelCell.Create(listLevelUI);
        cell.list = this;
        cell.Node.LocalScale = Vector2.One;
        listLevelCell.Add(cell);
        return cell;
    }

    /// <summary>The zone's row, made on its first claim, with the next free key.</summary>
    ZoneDBModel NewZoneRow()
    {
        var zones = GameStageManager.GetInstance().listZoneID;
        // The highest id plus one. Ids 1, 2 and 5 give 6, and an empty table gives 1, since
        // DefaultIfEmpty supplies a 0.
        int id = zones.Values.Select(zone => zone.id).DefaultIfEmpty().Max() + 1;
        return zones[stageID] = new ZoneDBModel { id = id, zoneID = stageID };
    }
}
