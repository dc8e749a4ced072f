/*
 * Routes item actions to whichever page is up and runs auto-equip for the main hero. It enrols
 * itself as HeroItemScreens.Current when enabled, and its equip, take-off and reload calls are
 * passed on by curTab, to the ally page's own IHeroItemScreen or to heroesPage and
 * heroesController. AutoEquipItem starts one delayed run for each item kind, and each run asks
 * BestFor for a candidate and sends it through EquipItem. The main page's fields have to be set
 * before use, as they are read without null checks.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The heroes page of the upgrade popup: the main heroes or the allies, whichever tab is up, takes the item panels'
/// equip and take-off; and the best items can be put on at one press.
/// </summary>
public sealed class HeroHomeTab : Behaviour, IHeroItemScreen
{
    /// <summary>
    /// Seconds before each pick, so the kinds go on one after another: weapon at 0.1, armour at
    /// 0.3, artifact at 0.5.
    /// </summary>
    const float WeaponPass = 0.1f;
    const float ArmourPass = 0.3f;
    const float ArtifactPass = 0.5f;
    const float AutoEquipRest = 0.5f;

    public HeroTabType curTab = HeroTabType.MainHero;
    public ListHeroesController heroesPage = null!;
    public HeroUIController heroesController = null!;
    public Node? alliesPage;
    public Node? mainPage;
    public Toggle? btnAlliesDetail;
    public bool isAutoEquip;

    public static HeroHomeTab? instance => Shared<HeroHomeTab>.Value;

    /// <summary>The ally tab's own screen, when it takes items too.</summary>
    IHeroItemScreen? Allies => alliesPage?.GetBelow<IHeroItemScreen>();

    /// <summary>
    /// On the ally tab this is null when the page holds no IHeroItemScreen.
    /// </summary>
    public CharacterModel? ShownHero => curTab == HeroTabType.AlliesHero ? Allies?.ShownHero : heroesController.curHero;

    protected override void OnCreated() => Shared<HeroHomeTab>.Value = this;

    protected override void OnEnabled()
    {
        Shared<HeroHomeTab>.Value = this;
        HeroItemScreens.Current = this;
        btnAlliesDetail?.Interactable = PlayerState.Model.listAllyHeroesDB.Count > 0;
    }

    /// <summary>A run cut short by the page going away must not keep the button dead.</summary>
    protected override void OnDisabled()
    {
        isAutoEquip = false;
        // Another screen may have enrolled already; clearing without the check would drop it.
        if (HeroItemScreens.Current == this)
            HeroItemScreens.Current = null;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<HeroHomeTab>.Value = null;
    }

    public void ChangeHeroTab(int heroTab)
    {
        // The number 1 means allies, and any other the main heroes; asking for the tab already up
        // logs and changes nothing.
        var tab = heroTab == 1 ? HeroTabType.AlliesHero : HeroTabType.MainHero;
        if (tab == curTab)
            return;

        Services.Analytics.Log(tab == HeroTabType.AlliesHero ? "allies_tab" : "hero_tab");
        curTab = tab;
        mainPage?.SetActive(tab == HeroTabType.MainHero);
        alliesPage?.SetActive(tab == HeroTabType.AlliesHero);
    }

    public HeroUIController? GetCurrentHero() => curTab == HeroTabType.MainHero ? heroesController : null;

    public void SelectItem(ItemModel item) => PopupItemsController.Instance?.showItemDetail(item);

    public void EquipItem(ItemModel item)
    {
        if (curTab == HeroTabType.AlliesHero)
            Allies?.EquipItem(item);
        else
            heroesPage.EquipItem(item);
    }

    public void UnEquipItem(ItemModel item)
    {
        if (curTab == HeroTabType.AlliesHero)
            Allies?.UnEquipItem(item);
        else
            heroesPage.UnEquipItem(item);
    }

    public void ReloadData()
    {
        if (curTab == HeroTabType.AlliesHero)
            Allies?.ReloadData();
        else
            heroesController.ReloadData();
    }

    public void AutoEquipItem()
    {
        if (isAutoEquip || curTab != HeroTabType.MainHero)
            return;

        // One flag covers all the runs. The weapon run ends first, at about 0.1 + 0.5 = 0.6
        // seconds, and clears it, just after the artifact pick at 0.5.
        isAutoEquip = true;
        var player = PlayerState.Model;
        Run(AutoEquipHeroItem(heroesController, player.listItemWeapontModel, ItemType.Weapon, WeaponPass));
        Run(AutoEquipHeroItem(heroesController, player.listItemArmorModel, ItemType.Armor, ArmourPass));
        Run(AutoEquipHeroItem(heroesController, player.listItemArtifactModel, ItemType.Artifact, ArtifactPass));
    }

    public IEnumerator<Wait> AutoEquipHeroItem(
        HeroUIController? heroesUI,
        ListItemModel listItemModel,
        ItemType itemType,
        float delay
    )
    {
        if (heroesUI == null)
            yield break;

        yield return Wait.Seconds(delay);
        // The hero is read after the wait, so the pick is for the hero on show at that moment, not
        // at the press.
        if (heroesUI.curHero is { } hero && BestFor(hero, heroesUI, listItemModel, itemType) is { } best)
            EquipItem(best);
        yield return Wait.Seconds(AutoEquipRest);
        isAutoEquip = false;
    }

    /// <summary>The strongest free item that the hero may wear and that beats what it wears; equal ones in list order.</summary>
    public static ItemModel? BestFor(CharacterModel hero, HeroUIController screen, ListItemModel items, ItemType kind)
    {
        var ordered = items.listItemModel.Where(item => item.numb > 0).ToList();
        // The returned value is not used here; itemCP is what the sort and the comparison below
        // read, for the worn item too.
        foreach (var item in ordered)
            item.GetItemCP();
        var worn = kind switch
        {
            ItemType.Weapon => screen._itemEquipWeapon?.itemEquip,
            ItemType.Armor => screen._itemEquipArmor?.itemEquip,
            _ => screen._itemEquipArtifact?.itemEquip,
        };
        worn?.GetItemCP();
        // The sort is stable and a match must be strictly stronger than what is worn. With 120
        // worn, a 150 for another character type, a 140 already equipped and a free 130 that fits,
        // the result is the 130; if the best fit is also 120, the result is null and nothing is
        // put on.
        return ordered
            .OrderByDescending(item => item.itemCP)
            .FirstOrDefault(item =>
                item.equip == 0
                && (item.characterType == CharacterType.All || item.characterType == hero.characterTypes)
                && (worn == null || item.itemCP > worn.itemCP)
            );
    }
}
