using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Shell.Maps.Squad;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// The guided steps that a campaign win of the first zones hands on to the home screen, granted with the win: the
/// lesson's step moved on, its gifts, each with the win popup's special cell that shows it, and whether the popup's hand
/// points at Home.
/// </summary>
public sealed class WinLesson
{
    const int ResearchLessonZone = 3;
    const int ResearchLessonPoints = 500;
    const int ResearchLessonStep = 8;
    const int ItemLessonStep = 2;
    const int ItemLessonStage = 3;
    const int WeaponLessonFromStep = 3;
    const int WeaponLessonStep = 4;
    const int WeaponLessonStars = 7;
    const int WeaponLessonItem = 5;
    const int HeroLessonHero = 2;
    const int LastStage = 10;

    /// <summary>The first battle items: (skill, count) for the first two cells.</summary>
    static readonly (int skill, int count)[] secondStageSkills = [(3, 1), (2, 1)];

    /// <summary>Adds to a battle item's stock by its button on the battle screen; handed in when the game is prepared.</summary>
    public static Action<int, int>? StockBattleItem;

    /// <summary>A win that no lesson follows.</summary>
    public static WinLesson None => new();

    /// <summary>The hand points at Home, the only way on, since the home screen has the next lesson.</summary>
    public bool PointsHome { get; private set; }

    /// <summary>The castle shows the lesson of the hero just given.</summary>
    public bool NewHero { get; private set; }

    public List<(int Cell, BonusItems Reward)> Gifts { get; } = [];

    /// <summary>Consumable battle items, as a supply crate would show them.</summary>
    public List<(int Cell, AirdropItemModel Item)> BattleItems { get; } = [];

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>Grants the lesson of the stage chosen on the map, inside the change that pays the win.</summary>
    public static WinLesson Grant(LevelSaveModel? level, bool firstClear)
    {
        var lesson = new WinLesson();
        if (level != null)
            lesson.GrantFor(level, firstClear);
        return lesson;
    }

    void GrantFor(LevelSaveModel level, bool firstClear)
    {
        switch (level.zoneID, level.id)
        {
            case (ResearchLessonZone, LastStage) when firstClear:
                Record.readyTutorial = 1;
                Record.Tutorial = ResearchLessonStep;
                PointsHome = true;
                Ledger.Grant(new Purse(Research: ResearchLessonPoints), CurrencyDestination.Ingame);
                break;
            case (1, 1):
                if (Record.Tutorial == 1)
                {
                    PointsHome = true;
                    Record.readyTutorial = 1;
                }
                break;
            case (1, 2) when firstClear:
                foreach (var (cell, (skill, count)) in secondStageSkills.Index())
                    StockUp(cell, skill, count);
                break;
            case (1, _):
                PassMissedItemLesson(level.id);
                GrantFirstZoneLesson(level.id, firstClear);
                break;
        }
    }

    /// <summary>
    /// The item lesson comes only at a blow that leaves the wall below 70 % on a stage 3 without stars. A stage 3 won
    /// before any blow went so deep can never bring it, so the step goes on as the lesson's medkit would have moved it,
    /// and the lessons after it still come: the stars' gun, the new hero, the squad.
    /// </summary>
    static void PassMissedItemLesson(int stage)
    {
        if (Record.Tutorial == ItemLessonStep && stage >= ItemLessonStage)
            Record.Tutorial = WeaponLessonFromStep;
    }

    void GrantFirstZoneLesson(int stage, bool firstClear)
    {
        if (
            Record.Tutorial == WeaponLessonFromStep
            && GameStageManager.GetInstance().GetTotalStar() > WeaponLessonStars
        )
        {
            PointsHome = true;
            Record.readyTutorial = 1;
            Record.Tutorial = WeaponLessonStep;
            Give(0, LessonGun());
        }
        else if (firstClear && stage == LastStage)
        {
            Give(0, BattlePayout.One(BonusItemType.MainHero, HeroLessonHero, "Squirrel"));
            NewHero = true;
            PointsHome = true;
            Record.readyTutorial = 1;
        }
    }

    void Give(int cell, BonusItems reward)
    {
        Gifts.Add((cell, reward));
        GameItemManager.GetInstance().ClaimBonusItem(reward, false);
    }

    /// <summary>A consumable battle item goes into its stock through its button on the battle screen.</summary>
    void StockUp(int cell, int skillID, int count)
    {
        BattleItems.Add(
            (
                cell,
                new AirdropItemModel
                {
                    airDropType = AirdropItemModel.AirDropType.Skill,
                    value1 = skillID,
                    value2 = count,
                }
            )
        );
        StockBattleItem?.Invoke(skillID, count);
    }

    /// <summary>
    /// The lesson's gun comes at the level of the gun that the first hero wears, which the lesson has it replace, so
    /// that wearing it is a step up however far the player has raised the old one.
    /// </summary>
    static BonusItems LessonGun()
    {
        var gun = BattlePayout.One(BonusItemType.ItemWeapon, WeaponLessonItem, "Uzi");
        var hero = PlayerState.Model.listMainCharacter.listCharacters.FirstOrDefault();
        int worn = hero != null ? WornWeapon.Of(hero)?.level ?? 1 : 1;
        int cap = GameDataManager
            .GetInstance()
            .GetItemWithId(WeaponLessonItem)
            ?.evolutionList.FirstOrDefault()
            ?.maxLevel
            ?? 1;
        gun.levelBonus = Math.Clamp(worn, 1, Math.Max(cap, 1));
        return gun;
    }
}
