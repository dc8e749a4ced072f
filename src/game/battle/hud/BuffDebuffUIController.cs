namespace Quintar.Game.Battle.Hud;

/// <summary>One icon for each buff that the heroes enjoy; a timed one leaves when its buff runs out.</summary>
public sealed class BuffDebuffUIController : Behaviour
{
    /// <summary>How long before its end a timed icon starts to blink, and how long it blinks.</summary>
    const float BlinkSeconds = 2;
    const float BlinkOnce = 0.4f;
    const int Blinks = 5;
    public const string PoolName = "BuffIcons";

    readonly Dictionary<SkillModel, BuffInfoUI> _dicBuffDebuff = [];

    public Node _gridGroup = null!;
    public Pool _buffUIPool = Pool.Named(PoolName);
    public Template<BuffInfoUI> iconTemplate = BuffInfoUI.Template;

    public int Shown => _dicBuffDebuff.Count;

    /// <summary>A buff renewed while its icon shows keeps that icon and its timers.</summary>
    public void AddBuff(SkillModel skill, CharacterModel? hero)
    {
        if (_dicBuffDebuff.ContainsKey(skill))
            return;

        var icon = _buffUIPool.Spawn(iconTemplate, _gridGroup.Position, 0, _gridGroup);
        icon.Node.SetActive(true);
        icon.Node.LocalPosition = Vector3.Zero;
        icon.Init(skill, hero);
        _dicBuffDebuff[skill] = icon;
        if (skill.Kind == SkillKind.Active)
            Run(RemoveWhenOver(skill, icon));
    }

    IEnumerator<Wait> RemoveWhenOver(SkillModel skill, BuffInfoUI icon)
    {
        if (skill.duaration - BlinkSeconds > 0)
            yield return Wait.Seconds(skill.duaration - BlinkSeconds);
        icon.Blink(BlinkOnce, Blinks);
        yield return Wait.Seconds(BlinkSeconds);
        Pool.Despawn(icon.Node);
        _dicBuffDebuff.Remove(skill);
    }
}
