/*
 * Controls one standing place of the squad: its lock, its hero with their weapon, and the bin mark
 * shown while editing. SquadUI fills it through SetHeroData and switches the mark through SetEdit.
 * A tap goes back to SquadUI, which owns the saved squad, so this class changes just what is seen
 * and its own memory of the hero.
 */
namespace Quintar.Game.Shell.Maps.Squad;

/// <summary>One of the four places of the squad: the hero standing there with the gun they wear, or a lock.</summary>
public sealed class HeroSquadUI : Behaviour
{
    public Node heroObj = null!;
    public Node removeObj = null!;
    public SquadUI squadUI = null!;
    public FigureView _heroSkeleton = null!;
    public StarsView _itemStarUI = null!;
    public bool isSelect;
    public CharacterModel? curHero;
    public HeroData _heroData = new();
    public ItemModel? lastWeapon;
    public Node lockObj = null!;
    public FeatureLock.LockType _lockType = FeatureLock.LockType.Star;
    public int stageID = 1;
    public int zoneID = 1;
    public int starUnlock = 1;
    public bool isLock;

    /// <summary>The place's own index, 0 to 3, which its tap passes.</summary>
    public int slot;

    protected override void OnEnabled()
    {
        // Worked out again each time the place is enabled, so stars won in between can open it.
        isLock = FeatureLock.IsLocked(_lockType, zoneID, stageID, starUnlock);
        lockObj.SetActive(isLock);
    }

    public void SetHeroData(CharacterModel? characterModel)
    {
        // A null hero leaves the place as it was; emptying it is the work of Clear.
        if (characterModel is not { } hero)
            return;

        var weapon = WornWeapon.Of(hero);
        // Skips the redraw when hero and weapon are both unchanged. After Clear this cannot match,
        // so the same hero is drawn anew.
        if (hero == curHero && isSelect && weapon == lastWeapon)
            return;

        // The figure has to change before the weapon is put on, since Dress works on the skeleton
        // now shown. Hero ids start at 1, so id 1 takes asset 0.
        if (hero != curHero)
            _heroSkeleton?.Show(
                GamePrefabsManager.GetInstance().listMainDataAssets.ElementAtOrDefault(hero.charID - 1)
            );
        curHero = hero;
        _heroData.SetHeroModel(hero);
        heroObj.SetActive(true);
        if (weapon != null && _heroSkeleton != null)
        {
            WornWeapon.Dress(_heroSkeleton.Skeleton, weapon);
            lastWeapon = weapon;
        }
        _itemStarUI?.Count = hero.evolutionLevel;
        isSelect = true;
    }

    public void SetEdit(bool edit)
    {
        // An empty place gets no bin, so SetEdit must come after SetHeroData when a hero is added.
        if (curHero != null && isSelect)
            removeObj.SetActive(edit);
    }

    /// <summary>Outside edit mode the tap opens the list; in it, the tap takes the hero out.</summary>
    public void RemoveHero(int slot)
    {
        // The visible bin is what marks edit mode. An empty place has none, so its tap asks for
        // the list, which does nothing if that is already open.
        if (!removeObj.ActiveSelf)
        {
            squadUI.ShowListHero();
            return;
        }

        squadUI.ReMoveHeroSlot(slot);
        Clear();
    }

    public void Tapped() => RemoveHero(slot);

    public void Clear()
    {
        (curHero, isSelect, lastWeapon) = (null, false, null);
        heroObj.SetActive(false);
        removeObj.SetActive(false);
    }

    public void ShowAlertLock() => MainController.GetInstance().ShowAlert("", FeatureLock.StarMessage(starUnlock));
}
