/*
 * Keeps the chosen hero, the icon row, the item grid and the player's saved rows in step on the
 * upgrade popup's heroes page. Showing the page redraws the icons if the number of owned heroes
 * has changed, and the first start picks a hero; both that and a tapped icon end in Show, which
 * fills the screen and marks the icon. EquipItem and UnEquipItem change the wardrobe first, then
 * pass the result to the item tabs, the slot and the screen. Hero ids count from 1 while the icon
 * arrays count from 0, so the code converts between them throughout.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The main heroes of the upgrade popup: a row of hero icons over the chosen hero's screen, and the putting on and
/// taking off of its items, with every row written before the screen is drawn again.
/// </summary>
public sealed class ListHeroesController : Behaviour
{
    const float TutorialDelay = 0.5f;
    const float WeaponTabDelay = 0.1f;

    public TabsView? _btnWeapon;
    public CellView[] heroSmallIcons = [];
    public SmallHeroUI[] heroSmallLabels = [];
    public ListItemTabController? listItemTab;
    public Node? popupTutorial;
    public Node? popupTutorialEquipItems;
    public Node? btnAlliesDetail;
    public HeroUIController? heroSelect;
    public List<HeroUIController> listHero = [];
    public HeroUIController _heroUISelect = null!;
    /// <summary>
    /// The owned count at the last DrawIcons. No real count is -1, so the first OnEnabled draws the
    /// icons even for a player with no heroes.
    /// </summary>
    public int numbHero = -1;
    public bool showHeroUnlock = true;

    public static ListHeroesController? Instance => Shared<ListHeroesController>.Value;

    static PlayerModel Player => PlayerState.Model;

    /// <summary>
    /// The first controller created holds the shared place; a later one leaves it alone, and
    /// OnDestroyed clears it only for the holder.
    /// </summary>
    protected override void OnCreated()
    {
        if (Instance == null)
            Shared<ListHeroesController>.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Shared<ListHeroesController>.Value = null;
    }

    protected override void OnStarted()
    {
        var data = GameDataManager.GetInstance();
        // A hero on trial comes before the main one: with trialTestHero 3 and mainHero 1 the page
        // opens on 3, and with trialTestHero 0, or showHeroUnlock off, it opens on 1.
        int shown = data.trialTestHero > 0 && showHeroUnlock ? data.trialTestHero : PlayerState.Record.mainHero;
        Show(shown);
    }

    protected override void OnEnabled()
    {
        btnAlliesDetail?.SetActive(Player.listAllyHeroesDB.Count > 0);
        int owned = Player.listMainCharacter.listCharacters.Count;
        if (owned != numbHero)
            DrawIcons(owned);
        if (Prefs.GetInt("ReadyTutorial") == 1)
            Run(ShowTutorial(PlayerState.Record.Tutorial));
        // Scheduled under a name so that OnDisabled can cancel it if the page is hidden before the
        // delay is over.
        if (_btnWeapon != null)
            Schedule(nameof(SetTabWeapon), WeaponTabDelay, SetTabWeapon);
    }

    protected override void OnDisabled() => Unschedule(nameof(SetTabWeapon));

    public void SetTabWeapon() => _btnWeapon?.Selected = 0;

    public IEnumerator<Wait> ShowTutorial(int tutorial)
    {
        yield return Wait.Seconds(TutorialDelay);
        // Steps 5 and 6 share the item popup and step 2 has its own; any other step shows nothing.
        if (tutorial is 5 or 6)
            popupTutorialEquipItems?.SetActive(true);
        else if (tutorial == 2)
            popupTutorial?.SetActive(true);
    }

    public void OnSelectHero(int charID)
    {
        // Kept in the game data, where OnStarted reads it back as the hero to open on.
        GameDataManager.GetInstance().trialTestHero = charID;
        Show(charID);
    }

    public void SeLectHero(int heroIndex) { }

    public void SelectItem(ItemModel item) => PopupItemsController.Instance?.showItemDetail(item);

    public HeroUIController GetCurrentHero() => _heroUISelect;

    /// <summary>The hero puts the item on; whoever wore it takes the hero's old one.</summary>
    public void EquipItem(ItemModel item)
    {
        heroSelect = _heroUISelect;
        // The screen may show a hero the player doesn't own, because Show falls back to the game's
        // table. Such a hero has no player row to write to, so nothing is put on.
        if (
            _heroUISelect.curHero is not { } hero
            || PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) is not { } row
        )
            return;

        // Found before the wardrobe is touched, so an item of a kind without a slot changes no
        // data and only closes the panels.
        if (SlotFor(item.itemType) is not { } slot)
        {
            UpgradePopupControl.instance?.CloseItemPanels();
            return;
        }

        // PutOn must come first: it returns the item that came off, which the item tabs and the
        // screen both need below.
        var takenOff = Wardrobe.PutOn(row, item);
        listItemTab?.EquipItem(item.itemType, item, takenOff);
        slot.EquipItem(item, hero);
        _heroUISelect.EquipItem(item, takenOff);
        listItemTab?.ReloadItemList();
        UpgradePopupControl.instance?.CloseItemPanels();
    }

    /// <summary>Only the slot that holds the item is emptied, whoever's it is.</summary>
    public void UnEquipItem(ItemModel item)
    {
        heroSelect = _heroUISelect;
        if (SlotFor(item.itemType) is not { } slot)
            return;

        Wardrobe.TakeOff(item);
        // The mirror of EquipItem: null stands for the item put on, and this item is the one taken
        // off.
        listItemTab?.EquipItem(item.itemType, null, item);
        if (slot.itemEquip == item)
            slot.EquipItem(null, _heroUISelect.curHero);
        _heroUISelect.EquipItem(null, item);
        listItemTab?.ReloadItemList();
    }

    /// <summary>A hero has joined: its icon is drawn as owned, and the screen shows the hero that the player now has.</summary>
    public void HeroGained()
    {
        // Called directly, without the count check in OnEnabled, because the page may already be
        // open when the hero joins.
        DrawIcons(Player.listMainCharacter.listCharacters.Count);
        if (_heroUISelect.curHero is { } shown)
            Show(shown.charID);
        listItemTab?.ReloadItemList();
    }

    public void UpdateHeroUIStates()
    {
        foreach (var screen in listHero)
            screen.UpdateButtonUseState();
    }

    void Show(int charID)
    {
        // The player's own model wins, since it carries their progress; the game's table serves
        // heroes not owned. If neither has the id, hero is null and the grid below keeps its old
        // heroType.
        var hero = Player.GetMainHeroWithId(charID) ?? GameDataManager.GetInstance().GetMainHeroWithId(charID);
        _heroUISelect.SetHeroData(hero);
        foreach (var (index, icon) in heroSmallIcons.Index())
            icon.Selected = index + 1 == charID;
        if (listItemTab?.GetCurrentTab() is { } grid && hero != null)
            grid.heroType = hero.characterTypes;
    }

    void DrawIcons(int owned)
    {
        var all = GameDataManager.GetInstance().GetListMainCharacter().listCharacters;
        foreach (var (index, icon) in heroSmallIcons.Index())
        {
            var hero = Player.GetMainHeroWithId(index + 1);
            // An owned hero always shows. One not owned needs showHeroUnlock and an entry in the
            // table, which also keeps all[index] below in range: with 5 entries, index 4 passes
            // and index 5 is hidden.
            bool shown = hero != null || (showHeroUnlock && index < all.Count);
            icon.Node.SetActive(shown);
            if (!shown)
                continue;

            var face = HeroLooks.Face(index + 1);
            // The table is read by position but the player's heroes by id, so the two agree only
            // while the table runs in id order from 1.
            icon.Show(HeroLooks.GradeOf(hero ?? all[index]), hero == null ? face?.Grey : face);
            icon.Locked = hero == null;
            heroSmallLabels.ElementAtOrDefault(index)?.SetHeroData(hero ?? all[index]);
        }
        numbHero = owned;
    }

    /// <summary>
    /// Gives null for a kind that the screen has no slot for; both callers then leave the wardrobe
    /// as it is.
    /// </summary>
    ItemEquipController? SlotFor(ItemType kind) =>
        kind switch
        {
            ItemType.Weapon => _heroUISelect._itemEquipWeapon,
            ItemType.Armor => _heroUISelect._itemEquipArmor,
            ItemType.Artifact => _heroUISelect._itemEquipArtifact,
            _ => null,
        };
}
