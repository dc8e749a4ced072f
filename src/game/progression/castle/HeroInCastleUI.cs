/*
 * Holds the hero standing in one castle place and draws it as locked, empty or filled. SetHeroData
 * is the common path: loading calls it directly, while SelectHero and UnEquipHero set the equip
 * marks first and then go through it. Allies are also entered in the support list shared through
 * CastleManager. Saving the castle row is left to the caller.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>One place on the castle: the main hero's (0) or one of the four allies' (1 to 4).</summary>
public sealed class HeroInCastleUI : Behaviour
{
    public Label? lblHeroName;
    public Label? lvlLevel;
    public Node? lockObj;
    public Node? heroInfoObj;
    public Node? iconPlus;
    public Node? imgCheckMark;
    public CellView? imgHero;
    public Pressable? button;
    public StarsView? heroStar;
    public int slotID;

    /// <summary>The older line-up lesson, where a screen shows it over this place.</summary>
    public IEquipHeroLesson? tutorialEquipHero;

    public CharacterModel? curHero;
    public bool _isLock = true;
    public CastleDBModel? curCastleDBModel;
    public readonly HeroData _heroData = new();

    Dictionary<int, CharacterModel> LinedUp => CastleManager.GetInstance().GetListSupportHero();

    public void SetHeroData(CharacterModel? heroModel, bool isLock, CastleDBModel castleRow)
    {
        (curHero, _isLock, curCastleDBModel) = (heroModel, isLock, castleRow);
        button?.Interactable = !isLock;
        lockObj?.SetActive(isLock);
        if (heroModel == null)
        {
            heroInfoObj?.SetActive(false);
            // The plus sign invites the player to add a hero, so it shows only on a place that is
            // both empty and open.
            iconPlus?.SetActive(!isLock);
            imgCheckMark?.SetActive(false);
            imgHero?.Show(Grade.Plain, null);
            LinedUp.Remove(slotID);
            return;
        }

        heroStar?.ShowOnly(Math.Max(heroModel.evolutionLevel, 1));
        heroInfoObj?.SetActive(!isLock);
        iconPlus?.SetActive(false);
        // Place 0 loads its stats as a main hero and stays out of the support list, which holds
        // allies under 1 to 4.
        if (slotID == 0)
            _heroData.SetHeroModel(heroModel);
        else
        {
            _heroData.SetAlliesHeroModel(heroModel);
            LinedUp[slotID] = heroModel;
        }
        lblHeroName?.Text = HeroNames.Of(heroModel);
        lvlLevel?.Text = Phrases.LowLevel(heroModel.level);
        imgHero?.Show(
            ItemGrades.GradeOf(heroModel.gameItemType),
            HeroNames.PortraitOf(heroModel),
            Phrases.LowLevel(heroModel.level)
        );
        imgCheckMark?.SetActive(!isLock);
        tutorialEquipHero?.EquipHero();
    }

    protected override void OnUpdate()
    {
        // The level can rise while the hero stands here, so the text is read from the model again
        // on each update.
        if (curHero != null)
            lvlLevel?.Text = Phrases.LowLevel(curHero.level);
    }

    /// <summary>Puts the hero in this place; whoever stood here is no longer placed.</summary>
    /// <returns>False when the hero was here already.</returns>
    public bool SelectHero(CharacterModel heroSelect)
    {
        // Until SetHeroData has supplied a castle row, the place refuses heroes.
        if (curHero == heroSelect || curCastleDBModel == null)
            return false;

        // The hero leaving is unmarked before SetHeroData replaces curHero, as the reference to it
        // is gone afterwards.
        curHero?.equip = false;
        heroSelect.equip = true;
        SetHeroData(heroSelect, _isLock, curCastleDBModel);
        return true;
    }

    /// <summary>Takes the hero out, if it stands here.</summary>
    public bool UnEquipHero(CharacterModel heroSelect)
    {
        if (curHero != heroSelect || curCastleDBModel == null)
            return false;

        heroSelect.equip = false;
        SetHeroData(null, _isLock, curCastleDBModel);
        return true;
    }

    /// <summary>
    /// An emptied place still has the last hero's stats in _heroData, so the check on curHero is
    /// what makes it count as 0. A hero not marked as equipped also counts as 0.
    /// </summary>
    public long GetHeroCp() => curHero is { equip: true } ? TeamPower.Of(_heroData) : 0;
}
