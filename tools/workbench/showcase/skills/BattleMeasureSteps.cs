using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Skills;

/// <summary>
/// Steps that weigh a battle: "measure WHAT" notes a figure, "rose WHAT", "fell WHAT" and "same WHAT" compare it with
/// the note, "is WHAT N" wants it exactly. WHAT is castle, walls (the castle's full HP), damage (the squad's damage
/// summed), enemies (their HP summed), crit (the squad's crit rate),
/// tanks, crates, rockets (in flight), buffs (on the squad), cooling (skill buttons), gems or stock:ID. "touch NAME" taps a thing on the field, and "hold NAME" presses a button and keeps it down.
/// </summary>
sealed class BattleMeasureSteps : IDriveSteps
{
    static readonly Dictionary<string, float> noted = [];

    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["measure"] = (_, what) => noted[what] = Figure(what),
            ["rose"] = (_, what) => Compare(what, now => now > Noted(what), "rise"),
            ["fell"] = (_, what) => Compare(what, now => now < Noted(what), "fall"),
            ["same"] = (_, what) => Compare(what, now => now == Noted(what), "stay"),
            ["is"] = (_, line) => Exactly(line),
            ["touch"] = Touch,
            ["hold"] = Hold,
        };

    /// <summary>hold NAME: presses a button and keeps it down, so that "move" and "release" drag from it.</summary>
    static void Hold(Driver game, string name)
    {
        var button = Sight.FindAll(name).FirstOrDefault(Sight.IsReachable)
            ?? throw new DriveException($"\"{name}\" is out of reach.");
        game.Press(Sight.Middle(button));
    }

    /// <summary>touch NAME: a tap on the field, on the first shown thing of that name, such as a crate.</summary>
    static void Touch(Driver game, string name)
    {
        var node = Stage
            .Scene.GetAllBelow<Behaviour>()
            .Select(found => found.Node)
            .FirstOrDefault(found => found.IsActive && found.Name == name)
            ?? throw new DriveException($"Nothing called {name} is on the field.");
        game.Tap(Camera.ToCanvas(node.Point));
    }

    static float Noted(string what) =>
        noted.TryGetValue(what, out float figure) ? figure : throw new DriveException($"{what} was never measured.");

    static void Compare(string what, Func<float, bool> holds, string verb)
    {
        float now = Figure(what);
        if (!holds(now))
            throw new DriveException($"{what} was to {verb} from {Noted(what)}, and is {now}.");
    }

    static void Exactly(string line)
    {
        if (line.Split(' ') is not [var what, var value] || !float.TryParse(value, out float wanted))
            throw new DriveException("is WHAT NUMBER");
        if (Figure(what) is var now && now != wanted)
            throw new DriveException($"{what} is {now}, not {wanted}.");
    }

    static float Figure(string what) =>
        what switch
        {
            "castle" => CastleIngameController.GetInstance()?.curBlood ?? 0,
            "walls" => CastleIngameController.GetInstance()?.blood ?? 0,
            "damage" => Stage.Scene.GetAllBelow<MainHeroIngameController>().Sum(hero => hero._heroDataModel.damage),
            "enemies" => EnemyWaveManager.Instance?.listEnemy.Sum(enemy => MathF.Max(0, enemy.blood)) ?? 0,
            "crit" => Stage.Scene.GetAllBelow<MainHeroIngameController>().Sum(hero => hero._heroDataModel.CritRate),
            "tanks" => Stage.Scene.GetAllBelow<GasTankControl>().Count(tank => tank.Node.IsActive),
            "crates" => Stage
                .Scene.GetAllBelow<AirdropUI>()
                .Count(crate => crate.Node.IsActive && crate.airDrop != null),
            "rockets" => Stage
                .Scene.GetAllBelow<BulletPlayerNormal>()
                .Count(shot => shot.Node.IsActive && shot.bulletType == BulletType.Missile),
            "buffs" => Stage
                .Scene.GetAllBelow<MainHeroIngameController>()
                .Sum(hero => hero._heroDataModel.listBuffSkill.Count),
            "cooling" => Stage.Scene.GetAllBelow<SkillInGameControl>().Count(button => button.isUsedSkill),
            "gems" => PlayerState.Record.diamond,
            _ when what.StartsWith("stock:") => SkillManager
                .GetInstance()
                .GetSkillItemDBModel(int.Parse(what[6..]))
                .numb,
            _ => throw new DriveException($"Nothing measures \"{what}\"."),
        };
}
