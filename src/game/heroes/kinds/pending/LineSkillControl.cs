namespace Quintar.Game.Heroes.Skills;

/// <summary>Stands in for the line marker until the battle skills are in; it goes when they arrive.</summary>
public class LineSkillControl : Behaviour
{
    public MainheroRedEyes? mainheroRedEyes;
}
