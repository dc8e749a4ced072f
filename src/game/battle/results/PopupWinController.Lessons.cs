using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Shell.Maps.Squad;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

// The guided steps that a campaign win of the first zones hands on to the home screen, with their rewards.
public sealed partial class PopupWinController
{
    const float HandScale = 1.15f;
    const float HandBeat = 0.3f;
    const int ResearchLessonZone = 3;
    const int ResearchLessonPoints = 500;
    const int ResearchLessonStep = 8;
    const int WeaponLessonFromStep = 3;
    const int WeaponLessonStep = 4;
    const int WeaponLessonStars = 7;
    const int WeaponLessonItem = 5;
    const int HeroLessonHero = 2;
    const int LastStage = 10;

    /// <summary>The first battle items: (skill, count) for the first two cells.</summary>
    static readonly (int skill, int count)[] secondStageSkills = [(3, 1), (2, 1)];

    void GrantLessonRewards()
    {
        if (curLevelSelect is not { } level)
            return;

        bool firstClear = oldStars == 0;
        switch (level.zoneID, level.id)
        {
            case (ResearchLessonZone, LastStage) when firstClear:
                Record.readyTutorial = 1;
                Record.Tutorial = ResearchLessonStep;
                PointAtHome();
                Record.IncreaseReSearchPoint(ResearchLessonPoints, CurrencyDestination.Ingame);
                PlayerManager.GetInstance().SavePlayerData();
                break;
            case (1, 1):
                if (Record.Tutorial == 1)
                {
                    PointAtHome();
                    Record.readyTutorial = 1;
                }
                break;
            case (1, 2) when firstClear:
                foreach (var (cell, (skill, count)) in secondStageSkills.Index())
                    PlaceBattleItem(cell, skill, count);
                break;
            case (1, _):
                GrantFirstZoneLesson(level.id, firstClear);
                break;
        }
    }

    void GrantFirstZoneLesson(int stage, bool firstClear)
    {
        if (Record.Tutorial == WeaponLessonFromStep && Stages.GetTotalStar() > WeaponLessonStars)
        {
            PointAtHome();
            Record.readyTutorial = 1;
            Record.Tutorial = WeaponLessonStep;
            Place(0, LessonGun());
            PlayerManager.GetInstance().SavePlayerData();
        }
        else if (firstClear && stage == LastStage)
        {
            Place(0, BattlePayout.One(BonusItemType.MainHero, HeroLessonHero, "Squirrel"));
            CastleIngameController.GetInstance()?.ShowTutorialNewHero();
            PointAtHome();
            Record.readyTutorial = 1;
        }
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

    /// <summary>Adds to a battle item's stock by its button on the battle screen; handed in when the game is prepared.</summary>
    public static Action<int, int>? StockBattleItem;

    /// <summary>A consumable battle item goes into its stock through its button on the battle screen.</summary>
    void PlaceBattleItem(int cell, int skillID, int count)
    {
        if (listItemEndGame.ElementAtOrDefault(cell) is { } shown)
        {
            shown.Node.SetActive(true);
            shown.ShowItemInGame(
                new AirdropItemModel
                {
                    airDropType = AirdropItemModel.AirDropType.Skill,
                    value1 = skillID,
                    value2 = count,
                }
            );
        }

        StockBattleItem?.Invoke(skillID, count);
    }

    /// <summary>The hand points at Home, the only way on, since the home screen has the next lesson.</summary>
    void PointAtHome()
    {
        btnNextStage?.SetActive(false);
        if (handTutorialHome == null)
            return;

        handTutorialHome.SetActive(true);
        handTutorialHome.TweenScale(HandScale, HandBeat).Looped(Tween.Forever, backAndForth: true);
    }
}
