namespace Quintar.Game.Heroes.Skills;

/// <summary>A skill's button on the battle's skill bar. The hero remembers the one that last used it.</summary>
public class SkillInGameControl : Behaviour
{
    /// <summary>Starts the button's cooldown.</summary>
    public void CoundownSkill() { }
}
