/*
 * Edits the saved squad and keeps the four places, the hero list and the castle row in step.
 * Opening the panel reads the row into the places. Tapping a place opens the list, SelectHero puts
 * a hero into a free place, and ReMoveHeroSlot takes one out, both saving through SetSlot.
 * listCellSelect maps a slot to the list cell of the hero in it, and is rebuilt from the row
 * whenever the list opens.
 */
namespace Quintar.Game.Shell.Maps.Squad;

/// <summary>
/// The squad of up to four heroes that goes into battle, edited on the level's start popup. Every change is saved at
/// once; while the list is open, the popup's Play and close wait for a squad of at least one.
/// </summary>
public sealed class SquadUI : Behaviour
{
    public const string ShowState = "SquadShow";
    public const string HideState = "SquadHide";
    /// <summary>
    /// The bins appear this long after the list opens. Until then a tap on a place cannot remove
    /// its hero.
    /// </summary>
    const float EditDelay = 1.2f;
    const float SlideSeconds = 0.25f;

    public Node listHero = null!;
    public HeroSquadUI[] listHeroUI = [];
    public readonly Dictionary<int, HeroUICell> listCellSelect = [];
    public HeroUICell[] listMainHero = [];
    public CastleDBModel curCastleDBModel = null!;
    public Node? btnClose;
    public ButtonView? _btnPlay;

    /// <summary>The state played last, as the panel's animation would be told.</summary>
    public string? lastState { get; private set; }

    protected override void OnCreated() => curCastleDBModel = CastleManager.GetInstance().curCastleDBModel;

    /// <summary>Opens out of edit mode, whatever state it was closed in.</summary>
    protected override void OnEnabled()
    {
        // Stops a delayed SetEdit(true) from an earlier opening, which would otherwise bring the
        // bins up on the fresh panel.
        StopRoutines();
        LeaveEditMode();
        LoadSlots();
    }

    void LoadSlots()
    {
        curCastleDBModel = CastleManager.GetInstance().curCastleDBModel;
        // Comes before Squad is read, so that any heroes seated in the row are shown at once.
        SquadRules.SeatWaitingHeroes(curCastleDBModel);
        foreach (var (slot, charID) in Squad.Index())
        {
            if (charID > 0)
                listHeroUI[slot].SetHeroData(PlayerState.Model.GetMainHeroWithId(charID));
        }
    }

    /// <summary>
    /// Builds a new array from the row at each read, so writing into it changes nothing; SetSlot is
    /// the way to change a slot.
    /// </summary>
    int[] Squad =>
        [
            curCastleDBModel.mainHero1,
            curCastleDBModel.mainHero2,
            curCastleDBModel.mainHero3,
            curCastleDBModel.mainHero4,
        ];

    public void ShowListHero()
    {
        if (listHero.ActiveSelf)
            return;

        ReloadListHero();
        Play(ShowState);
        btnClose?.SetActive(false);
        _btnPlay?.Interactable = false;
        After(EditDelay, () => SetEdit(true));
    }

    public void ReloadListHero()
    {
        listCellSelect.Clear();
        var owned = PlayerState.Model.listMainCharacter.listCharacters;
        foreach (var (index, cell) in listMainHero.Index())
        {
            bool shown = index < owned.Count;
            cell.Node.SetActive(shown);
            if (!shown)
                continue;

            cell.selected = SelectHero;
            cell.SetHeroData(owned[index]);
            CheckHeroSelect(cell);
        }
    }

    public void CheckHeroSelect(HeroUICell heroUICell)
    {
        // A cell without a hero looks for -1, not 0, because 0 stands for an empty slot and would
        // match one.
        int slot = Array.IndexOf(Squad, heroUICell.curHero?.charID ?? -1);
        if (slot >= 0)
            listCellSelect[slot] = heroUICell;
        heroUICell.selectObj.SetActive(slot >= 0);
    }

    public void SelectHero(HeroUICell heroUICell)
    {
        if (heroUICell.curHero is not { } hero || listCellSelect.ContainsValue(heroUICell) || listCellSelect.Count >= 4)
            return;

        // Takes the first free place in slot order. A locked place ends the search with its alert,
        // so later places are not tried. With slot 0 filled and slot 1 open and empty, the hero
        // goes to slot 1.
        foreach (var (slot, place) in listHeroUI.Index())
        {
            if (place.isSelect && !place.isLock)
                continue;
            if (place.isLock)
            {
                place.ShowAlertLock();
                return;
            }

            listCellSelect[slot] = heroUICell;
            place.SetHeroData(hero);
            heroUICell.selectObj.SetActive(true);
            place.SetEdit(true);
            SetSlot(slot, hero.charID);
            return;
        }
    }

    /// <summary>
    /// The other heroes do not move up. Removing slot 1 of three leaves a gap there, which the next
    /// chosen hero fills.
    /// </summary>
    public void ReMoveHeroSlot(int slot)
    {
        if (!listCellSelect.Remove(slot, out var cell))
            return;

        cell.selectObj.SetActive(false);
        SetSlot(slot, 0);
    }

    public void FinishAction()
    {
        // The map stands for the squad here, so Finish refuses to close the list while no slot has
        // a cell.
        if (listCellSelect.Count == 0)
        {
            MainController.GetInstance().ShowAlert("", SquadRules.EmptySquadText);
            return;
        }

        LeaveEditMode();
        Play(HideState);
    }

    void LeaveEditMode()
    {
        listHero.SetActive(false);
        SetEdit(false);
        btnClose?.SetActive(true);
        _btnPlay?.Interactable = true;
    }

    void SetEdit(bool edit)
    {
        foreach (var place in listHeroUI)
            place.SetEdit(edit);
    }

    void SetSlot(int slot, int charID)
    {
        switch (slot)
        {
            case 0:
                curCastleDBModel.mainHero1 = charID;
                break;
            case 1:
                curCastleDBModel.mainHero2 = charID;
                break;
            case 2:
                curCastleDBModel.mainHero3 = charID;
                break;
            // Slot 3 comes here, as would any other number, so callers must keep to 0 to 3.
            default:
                curCastleDBModel.mainHero4 = charID;
                break;
        }
        CastleManager.GetInstance().UpdateCastle(curCastleDBModel);
    }

    /// <summary>The list rises into place, and sinks away again.</summary>
    void Play(string state)
    {
        lastState = state;
        // Ends a movement still running, so that it cannot go on changing the scale set below. For
        // HideState nothing more is needed, since LeaveEditMode has already switched the list off.
        listHero.CancelTweens();
        if (state != ShowState)
            return;

        listHero.SetActive(true);
        listHero.LocalScale = new Vector2(1, 0.2f);
        listHero.TweenScale(1, SlideSeconds).Eased(Ease.OutBack);
    }
}
