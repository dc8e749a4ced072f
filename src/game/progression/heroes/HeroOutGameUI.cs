/*
 * Puts a hero or ally on a figure and gives heroes their gun. The way in is setHeroData: it stores
 * the model and the worn weapon, and only for a different character shows the figure, skin and
 * idle and then has UpdateWeapon run. UpdateAnimationWithItem and UpdateToDefaultWeapon change the
 * gun later without touching the figure. Allies get no gun from any of these paths.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>A hero or ally standing out of battle: its figure, skin and idle, with the gun it wears in its hands.</summary>
public sealed class HeroOutGameUI : Behaviour
{
    const float LateWeaponDelay = 0.2f;
    const string HeroSkin = "Skin";

    /// <summary>Heroes 3 and 4 hold nothing of the armoury's.</summary>
    const int NoArmouryGun = 4;

    public FigureView? _figure;
    public HeroWeaponManager? _weaponManager;
    public SkeletonData[] listHeroDataAssets = [];
    public SkeletonData[] listHeroMainDataAsset = [];
    public CharacterModel? curHero;
    public ItemModel? _weaponItem;
    public bool _needUpdateWeapon = true;
    public bool _isInited;
    public readonly HeroData _heroData = new();

    protected override void OnStarted() => _isInited = true;

    public void setHeroData(CharacterModel hero)
    {
        // Must be worked out before curHero is replaced. Ids are compared along with isSupport,
        // since hero 2 and ally 2 come from different asset lists.
        bool isNew = curHero == null || curHero.charID != hero.charID || curHero.isSupport != hero.isSupport;
        curHero = hero;
        _heroData.SetHeroModel(hero);
        _weaponItem = _heroData.listItems.LastOrDefault(item => item.itemType == ItemType.Weapon);
        var prefabs = GamePrefabsManager.GetInstance();
        listHeroMainDataAsset = prefabs.GetListMainDataAssets();
        listHeroDataAssets = hero.isSupport ? prefabs.GetListHeroSupportDataAssets() : listHeroMainDataAsset;
        if (!isNew)
            return;

        UpdateReferences();
        if (_figure == null || listHeroDataAssets.ElementAtOrDefault(hero.charID - 1) is not { } figure)
            return;

        _figure.Show(figure);
        var skeleton = _figure.Skeleton;
        // The skin is looked up after Show because it belongs to the new skeleton.
        skeleton.Skin = hero.isSupport ? null : skeleton.FindSkin(HeroSkin);
        string idle = hero.isSupport ? prefabs.idleAlliesAnim.ElementAtOrDefault(hero.charID - 1) ?? "Idle" : "Idle";
        if (skeleton.Has(idle))
            skeleton.Play(idle, loop: true);
        if (hero.isSupport)
            return;

        // Until OnStarted has run, the gun is put off by 0.2 seconds.
        if (_isInited)
            UpdateWeapon();
        else
            After(LateWeaponDelay, UpdateWeapon);
    }

    public void UpdateReferences()
    {
        _figure ??= Node.GetBelow<FigureView>();
        _weaponManager ??= Node.GetBelow<HeroWeaponManager>();
    }

    public void UpdateWeapon()
    {
        if (curHero is not { isSupport: false } hero || _weaponManager == null)
            return;

        _needUpdateWeapon = false;
        // Hero 4 gets nothing here. Hero 3 gets a worn weapon that has a sprite, but no default;
        // other heroes fall back to the default only when no weapon is worn, not when its sprite
        // is missing.
        if (_weaponItem?.sprItem is { } sprite && hero.charID != NoArmouryGun)
            _weaponManager.Equip(new EquipAsset(EquipType.Sword, sprite));
        else if (_weaponItem == null && hero.charID is not (3 or NoArmouryGun))
            _weaponManager.EquipDefault(hero);
    }

    public void UpdateAnimationWithItem(ItemModel item, bool forceUpdateUI)
    {
        // The same itemID keeps the stored model, and forceUpdateUI redraws the gun even then.
        _needUpdateWeapon = _weaponItem == null || _weaponItem.itemID != item.itemID;
        if (_needUpdateWeapon)
            _weaponItem = item;
        if (forceUpdateUI)
            UpdateWeapon();
    }

    public void UpdateToDefaultWeapon()
    {
        _weaponItem = null;
        if (curHero is { isSupport: false, charID: not NoArmouryGun } hero)
            _weaponManager?.EquipDefault(hero);
    }
}
