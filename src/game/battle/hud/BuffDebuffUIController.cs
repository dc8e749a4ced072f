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
            Rerun(endings.Idle().Of(skill, icon));
    }

    // Kept, as buffs come at every cast, several at a time.
    readonly KeptSteps<Ending> endings;

    public BuffDebuffUIController() => endings = new(() => new Ending(this));

    /// <summary>A timed icon blinks for the last seconds of its buff, then leaves.</summary>
    sealed class Ending(BuffDebuffUIController bar) : Steps
    {
        const int Blinking = 1;
        const int Gone = 2;

        SkillModel skill = null!;
        BuffInfoUI icon = null!;

        public Ending Of(SkillModel buff, BuffInfoUI shown)
        {
            (skill, icon) = (buff, shown);
            return this;
        }

        protected override Wait? Take()
        {
            switch (At)
            {
                case 0:
                    At = Blinking;
                    if (skill.duaration - BlinkSeconds > 0)
                        return Wait.Seconds(skill.duaration - BlinkSeconds);
                    goto case Blinking;
                case Blinking:
                    At = Gone;
                    icon.Blink(BlinkOnce, Blinks);
                    return Wait.Seconds(BlinkSeconds);
                default:
                    Pool.Despawn(icon.Node);
                    bar._dicBuffDebuff.Remove(skill);
                    return null;
            }
        }
    }
}
