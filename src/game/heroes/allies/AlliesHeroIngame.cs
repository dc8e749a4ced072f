namespace Quintar.Game.Heroes.Allies;

/// <summary>
/// One of the castle's side places for an ally. It makes the ally and passes attacks, bundles, buffs and stuns on to
/// it; while it holds none, they go nowhere.
/// </summary>
public sealed class AlliesHeroIngame : Behaviour, IWallAlly
{
    public CharacterModel? curHero;
    public SupportHeroInGameController? heroController;
    public Node? alliesHero;

    /// <summary>Each call makes a new ally; one placed before stays where it is, and the slot forgets it.</summary>
    public void SetAlliesHero(CharacterModel hero)
    {
        curHero = hero;
        if (PrefabsInGame.GetInstance().GetPrefabsSupport(hero.charID) is not { } template)
            return;

        alliesHero = template.Create(Node);
        alliesHero.SetActive(true);
        alliesHero.Position = Node.Position;
        heroController = alliesHero.Need<SupportHeroInGameController>();
        heroController.SetAlliesHero(hero, showSkill: true);
    }

    public void Attack(Enemy enemy) => heroController?.AttachNormal(enemy);

    public HeroDataModel? GetHeroDataModel() => heroController?.GetHeroDataModel();

    public void UsedSkillBulf(HeroDataModel skillBulfData) => heroController?.UsedSkillBulf(skillBulfData);

    /// <summary>An ally takes no passive buffs.</summary>
    public void TakePassiveBuff(SkillModel skill) { }

    public void StunHero(float time) => heroController?.StunHero(time);

    public void BulfFromMainHeroSkill(SkillModel skill) => heroController?.BulfFromMainHeroSkill(skill);
}
