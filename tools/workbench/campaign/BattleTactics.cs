using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// What the bot does while its heroes shoot by themselves: it fires each skill as its button fills, dragging an area
/// skill onto the thick of the enemies nearest the wall; a newcomer only taps those that need no aim.
/// </summary>
public sealed class BattleTactics(Hands hands)
{
    const int AimFrames = 8;

    /// <summary>The enemies this far above the nearest one count as the thick of the fight.</summary>
    const float ThickDepth = 3;

    /// <summary>The skills that ask where they should land.</summary>
    static readonly SkillType[] aimed = [SkillType.Line, SkillType.CycleAoe];

    /// <summary>Fires the skills that are ready; says whether it fired one.</summary>
    public bool UseSkills()
    {
        if (
            EnemyWaveManager.Instance is not { listEnemy.Count: > 0 } waves
            || ReadyButton(aiming: true) is not { } button
        )
            return false;

        Cast(Sight.Middle(button), Thick(waves));
        return true;
    }

    /// <summary>
    /// What a newcomer does with the skill bar: taps a skill whose button has filled, if it needs no aim (a buff, a
    /// strike called in); one that asks where to land is left alone. Says whether it tapped one.
    /// </summary>
    public bool TapSkills()
    {
        if (EnemyWaveManager.Instance is not { listEnemy.Count: > 0 } || ReadyButton(aiming: false) is not { } button)
            return false;

        hands.Press(button);
        hands.Game.Step(2);
        return true;
    }

    /// <summary>The button of the first skill that is ready, among the aimed ones too or only those that need no aim.</summary>
    static Node? ReadyButton(bool aiming)
    {
        var ready = Sight
            .FindAll("SkillBar")
            .SelectMany(bar => bar.GetAllBelow<SkillInGameControl>())
            .FirstOrDefault(skill => IsReady(skill) && (aiming || !aimed.Contains(skill.curSkill!.skillTypes)));
        return ready?.Node.GetBelow<Pressable>() is { IsUsable: true } button && Sight.IsReachable(button.Node)
            ? button.Node
            : null;
    }

    static bool IsReady(SkillInGameControl skill) =>
        skill.Node.IsActive && skill.readyToUsed && !skill.isUsedSkill && !skill._isPassive && skill.curSkill != null;

    /// <summary>Presses the button, carries the touch to the target and lets go there, as a finger would.</summary>
    void Cast(Vector2 button, Vector2 target)
    {
        var game = hands.Game;
        game.Press(button);
        for (int i = 1; i <= AimFrames; i++)
            game.Move(Vector2.Lerp(button, target, i / (float)AimFrames));
        game.Release(target);
        game.Step(2);
    }

    /// <summary>The middle of the enemies near the front, on the canvas.</summary>
    static Vector2 Thick(EnemyWaveManager waves)
    {
        var live = waves.listEnemy.Where(enemy => enemy.Node.Exists() && enemy.Node.IsActive).ToList();
        if (live.Count == 0)
            return Canvas.Frame.Center;

        float front = live.Min(enemy => enemy.Node.Point.Y);
        var near = live.Where(enemy => enemy.Node.Point.Y < front + ThickDepth).ToList();
        var middle = near.Aggregate(Vector2.Zero, (sum, enemy) => sum + enemy.Node.Point) / near.Count;
        return Camera.ToCanvas(middle);
    }
}
