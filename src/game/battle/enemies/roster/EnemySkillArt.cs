namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>The skills' numbers are data; what each one shows, throws or summons is here.</summary>
public static class EnemySkillArt
{
    public const int WarDrum = 1;
    public const int ThornVolley = 2;
    public const int FoulRemedy = 3;
    public const int RaiseDead = 4;
    public const int BogSpit = 5;
    public const int RallyBanner = 6;
    public const int BoulderToss = 7;
    public const int BurningGaze = 8;
    public const int Landslide = 9;
    public const int ThornStorm = 10;
    public const int Hellfire = 11;
    public const int CallTheHorde = 12;

    /// <summary>The moment of a skill clip at which a thing leaves the hand, or the eyes light.</summary>
    public const string ThrowMoment = "skill";

    const int BoneWhelp = 25;
    const int GraveImp = 26;

    static readonly Dictionary<int, (Func<Template?> Shown, Func<Template?> Summoned)> Art = new()
    {
        [WarDrum] = (() => Vfx.Buff, None),
        [ThornVolley] = (() => EnemyProjectiles.Thorn, None),
        [FoulRemedy] = (() => Vfx.Heal, None),
        [RaiseDead] = (() => Vfx.Summon, () => EnemyRoster.Of(BoneWhelp)),
        [BogSpit] = (() => EnemyProjectiles.Spit, None),
        [RallyBanner] = (() => Vfx.Ward, None),
        [BoulderToss] = (() => EnemyProjectiles.Boulder, None),
        [BurningGaze] = (() => EnemyProjectiles.EyeFlare, None),
        [Landslide] = (() => EnemyProjectiles.Landslide, None),
        [ThornStorm] = (() => EnemyProjectiles.BigThorn, None),
        [Hellfire] = (() => EnemyProjectiles.FireBall, None),
        [CallTheHorde] = (() => Vfx.Summon, () => EnemyRoster.Of(GraveImp)),
    };

    /// <summary>Gives a skill record its templates, once.</summary>
    public static VadedoSkillModel? Dressed(VadedoSkillModel? skill)
    {
        if (skill == null || !Art.TryGetValue(skill.skillID, out var art))
            return skill;

        skill.skillEffectPrefabs ??= art.Shown();
        skill.enemySpawn ??= art.Summoned();
        return skill;
    }

    static Template? None() => null;
}
