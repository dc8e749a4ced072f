/*
 * Runs one aim each time its node is enabled. Enabling arms the touch, OnUpdate turns the node
 * while the finger is held, and the release hides the node and either hands the direction to the
 * hero or cancels.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>A hero's line aim: it turns after the finger, and the release shoots along it, or cancels when it points down.</summary>
public sealed class LineSkillControl : Behaviour
{
    const float LowestAimAboveHero = 1;

    public MainHeroIngameController? mainheroRedEyes;
    public bool isUsedSkill;
    public Node? _transform;

    SkillTouch touch;

    protected override void OnEnabled()
    {
        _transform = Node;
        isUsedSkill = true;
        touch.Arm();
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        var point = SkillTouch.Point;
        float heroY = mainheroRedEyes?.Node.Position.Y ?? Node.Position.Y;
        // Lower touches leave the last rotation standing: with the hero at Y -6, the line turns
        // only for points at Y -5 or higher.
        if (SkillTouch.Held && point.Y >= heroY + LowestAimAboveHero)
            Node.LocalRotation = SkillTouch.TurnTowards(Node.Point, point);
        if (!touch.Released)
            return;

        isUsedSkill = false;
        var direction = point - Node.Point;
        Node.SetActive(false);
        // Judged by the release point against the node, not by the line's last rotation, so a low
        // release that no longer turned the line can still shoot.
        if (direction.Y < 0)
        {
            AimTime.Restore();
            return;
        }

        mainheroRedEyes?.UsedSkill1(direction);
    }
}
