using Quintar.Game.Heroes.Cannons;
using Quintar.Game.Heroes.Support.Barrier;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Support;

/// <summary>
/// <c>battle ZONE STAGE</c> opens a campaign battle on the save as it stands, as the level start popup would, and
/// waits until the heroes stand. <c>note</c> remembers the wallet, the barrier stocks and the cannons, and <c>kept</c>
/// finds them the same, after a <c>restart</c>. <c>built N</c> finds N more barriers standing than at the last <c>note</c>.
/// </summary>
sealed class SupportSteps : IDriveSteps
{
    const float LoadPatience = 20;
    const int WoodStock = 9;
    const int SteelStock = 10;

    static string? noted;
    static int notedStanding;

    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["battle"] = Battle,
            ["note"] = (_, _) => (noted, notedStanding) = (Holdings(), Standing()),
            ["built"] = (_, count) => Built(count),
            ["kept"] = (_, _) => Kept(),
            ["fights"] = Fights,
        };

    /// <summary><c>fights ID</c>: waits until the weapon of that cannon has done its work in the battle.</summary>
    static void Fights(Driver game, string id)
    {
        if (!int.TryParse(id, out int cannon))
            throw new DriveException("fights CANNON");

        game.Until(() => HasFought(cannon), $"cannon {cannon} to fight", LoadPatience);
    }

    static bool HasFought(int cannon)
    {
        var brain = Stage.FindAll<AutoGunShot>().Find(turret => turret.gunID == cannon);
        return (brain?.cannonControl, cannon) switch
        {
            (TurretFireFlameControl flame, _) => flame.isFire,
            (TurretControl turret, _) => Stage
                .FindAll<BulletPlayerNormal>()
                .Exists(shot => shot.Node.IsActive && shot._heroDataModel == turret.GetHeroDataModel()),
            (_, CannonsLayout.TeslaTrap) => Stage
                .FindAll<ElectricTrapControl>()
                .Exists(trap => trap.sparks is { IsActive: true }),
            (_, CannonsLayout.StrikeBarrier) => CastleIngameController.GetInstance()
                is { _strikeBarrierControl.isActive: true } castle
                && castle.castleSprite is { IsActive: false },
            _ => false,
        };
    }

    /// <summary>As the game holds them: before a restart what it has just done, after it what it read from the save.</summary>
    static string Holdings()
    {
        var record = PlayerState.Record;
        var skills = SkillManager.GetInstance();
        var cannons = CannonManager
            .instance.listCannonDBModel.OrderBy(row => row.id)
            .Select(row => $"{row.id}:{row.level}");
        return $"coins {record.money}, gems {record.diamond}, "
            + $"barriers {skills.GetSkillItemDBModel(WoodStock).numb} and {skills.GetSkillItemDBModel(SteelStock).numb}, "
            + $"cannons {string.Join(" ", cannons)}";
    }

    static int Standing() => Stage.FindAll<BarrierControl>().Count(barrier => barrier.Node.IsActive);

    static void Built(string count)
    {
        if (!int.TryParse(count, out int expected))
            throw new DriveException("built COUNT");

        int built = Standing() - notedStanding;
        if (built != expected)
            throw new DriveException($"{built} barriers were built since the note, not {expected}.");
    }

    static void Kept()
    {
        string now = Holdings();
        if (now != noted)
            throw new DriveException($"The save held {noted}, and holds {now}.");
    }

    static void Battle(Driver game, string place)
    {
        if (
            place.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var zoneText, var stageText]
            || !int.TryParse(zoneText, out int zone)
            || !int.TryParse(stageText, out int stage)
        )
            throw new DriveException("A battle is a zone and a stage.");

        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry =>
            entry.zoneID == zone && entry.id == stage
        ) ?? throw new DriveException($"There is no stage {stage} in zone {zone}.");
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Until(
            () => CastleIngameController.GetInstance() is { isFinishLoad: true },
            "the heroes to stand",
            LoadPatience
        );
    }
}
