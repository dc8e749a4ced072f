namespace Quintar.Game.Heroes.Skills;

/// <summary>The skill bar: a group of buttons for each of the castle's four hero slots.</summary>
public sealed class SkillGroupUI : Behaviour, ISkillBar
{
    /// <summary>Not used.</summary>
    public Node? _rectTransform;
    public List<SkillInGameControl> listSkillIngameControl = [];
    public List<SkillInGameControl> listSkillHero1IngameControl = [];
    public List<SkillInGameControl> listSkillHero2IngameControl = [];
    public List<SkillInGameControl> listSkillHero3IngameControl = [];
    public List<SkillInGameControl> listSkillHero4IngameControl = [];

    /// <summary>A place that could make no hero for it gets no buttons.</summary>
    void ISkillBar.SetSkill(CharacterModel hero, IWallHero place, int index)
    {
        if (place.Shooter() is { } controller)
            SetSkill(hero, controller, index);
    }

    /// <summary>Each active skill that the hero's evolution has opened gets a button of the slot's group.</summary>
    public void SetSkill(CharacterModel hero, MainHeroIngameController mainHeroIngame, int index)
    {
        listSkillIngameControl = index switch
        {
            0 => listSkillHero1IngameControl,
            1 => listSkillHero2IngameControl,
            2 => listSkillHero3IngameControl,
            3 => listSkillHero4IngameControl,
            _ => listSkillIngameControl,
        };

        int next = 0;
        foreach (var skill in hero.skillList)
        {
            if (skill.Kind != SkillKind.Active || skill.characterEvolution > hero.evolutionLevel)
                continue;
            if (next >= listSkillIngameControl.Count)
                return;

            var button = listSkillIngameControl[next++];
            button.Node.SetActive(true);
            button.SetSkillData(skill, hero, mainHeroIngame);
        }
    }
}
