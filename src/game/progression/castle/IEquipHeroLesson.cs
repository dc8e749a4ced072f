namespace Quintar.Game.Progression.Castle;

/// <summary>The older line-up lesson, as a line-up slot tells it that a hero was equipped there.</summary>
public interface IEquipHeroLesson
{
    void EquipHero();
}
