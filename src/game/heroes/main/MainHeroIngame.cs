/*
 * Stands between the castle and one hero. SetMainHero builds the hero's node from its template and
 * keeps the controller found on it; later requests are forwarded to that controller and do nothing
 * while there is none. Buffs and reloads can also look the controller up on mainHero, whereas
 * attacks, timed bundles and holds rely on the kept field alone.
 */
namespace Quintar.Game.Heroes.Main;

/// <summary>A hero's place on the castle. It makes the hero and passes the castle's and auto aim's requests on to it.</summary>
public sealed class MainHeroIngame : Behaviour, IWallHero
{
    public const string AutoSkillKey = "AutoSkill";

    public bool _autoSkill = true;
    public Node? mainHero;
    public MainHeroIngameController? _mainHeroController;
    public Pool? _spawnPoolBullet;

    public HeroData? Figures => _mainHeroController?._heroData;

    public void SetMainHero(CharacterModel hero)
    {
        // An id without a template leaves the place as it was, with its former hero or none.
        if (PrefabsInGame.GetInstance().GetMainHero(hero.charID) is not { } template)
            return;

        mainHero = template.Create(Node);
        mainHero.LocalScale = Vector2.One;
        mainHero.Position = Node.Position;
        _mainHeroController = mainHero.Need<MainHeroIngameController>();
        _mainHeroController.SetMainHero(hero);
        // Handed over last, so the pool is not yet set while the controller's own SetMainHero
        // runs.
        _mainHeroController._spawnPoolBullet = _spawnPoolBullet;
    }

    public void Attack(Enemy? enemy)
    {
        // Such attacks are dropped, not queued: a held pointer fires from the controller's
        // OnUpdate, and isUsedSkill stays true until the skill's clip ends.
        if (_mainHeroController == null || InGameAreaClick.IsHeld || _mainHeroController.isUsedSkill)
            return;

        _mainHeroController.Attack(enemy);
    }

    public void TakeBuffFromSkill(SkillModel skill, CharacterModel hero) => Controller()?.UsedPassiveSkill(skill, hero);

    public void BulfFromAlly(SkillModel skill) => Controller()?.UsedPassiveSkill(skill, null);

    public void SkillBulfActiveFromAllies(SkillModel skill) => Controller()?.UsedSkillBulfActive(skill);

    public void ReloadData() => Controller()?.RealoadData();

    public void UsedSkillBulf(HeroDataModel skillBulfData) => _mainHeroController?.UsedSkillBulf(skillBulfData);

    public void TiedUpHero(float time) => _mainHeroController?.TiedUpHero(time);

    public void StunHero(float time) => _mainHeroController?.StunHero(time);

    public void OnChangeAuto()
    {
        _autoSkill = !_autoSkill;
        Prefs.SetInt(AutoSkillKey, _autoSkill ? 1 : 0);
        Prefs.Save();
    }

    public void OneUsedSkill1(Vector2 direction) { }

    public void OneUsedSkill2() { }

    public void OneUsedSkill3(Vector2 direction) { }

    MainHeroIngameController? Controller() =>
        _mainHeroController ??= mainHero.OrNull()?.Get<MainHeroIngameController>();
}
