namespace Quintar.Game.Battle.Castle;

/// <summary>The skill bar, as the castle sees it: each hero that it places on the wall gets the buttons of its skills.</summary>
public interface ISkillBar
{
    /// <summary>Fills the buttons of team slot <paramref name="index"/> with the skills of the hero standing there.</summary>
    void SetSkill(CharacterModel hero, IWallHero place, int index);
}
