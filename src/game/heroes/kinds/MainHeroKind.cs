namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// What the hero kinds share: the castle they lean on, the passive shot, the support skill that shores up the castle,
/// the skill blocks filled at the moment of use, and the damage-a-second figure they report.
/// </summary>
public abstract partial class MainHeroKind : MainHeroIngameController
{
    const int SupportSkill = 2;
    static readonly Vector2 passiveShotScale = new(6, 6);

    public CastleIngameController? _castle;

    /// <summary>The passive volley's shot.</summary>
    public Template? _passiveBulletPrefab;

    /// <summary>Found on first use, then kept.</summary>
    protected CastleIngameController? Castle => _castle ??= CastleIngameController.GetInstance();

    /// <summary>Skill <paramref name="number"/> of the hero's three, counted from 1.</summary>
    protected SkillModel? Skill(int number) => CurHero?.skillList.ElementAtOrDefault(number - 1);

    /// <summary>The block of skill <paramref name="number"/>, holding that skill's numbers as they are now.</summary>
    protected HeroDataModel FillSkill(int number)
    {
        var block = GetSkillData(number);
        if (Skill(number) is { } skill)
            block.GetDataFromSkill(skill, CurHero);
        return block;
    }

    /// <summary>A big shot along the last aim, carrying the hero's numbers as they are.</summary>
    public override void DoPassive()
    {
        if (_passiveBulletPrefab == null || _spawnPoolBullet == null)
            return;

        var shot = _spawnPoolBullet.Spawn(_passiveBulletPrefab, bulletStartPos.Position);
        shot.LocalScale = passiveShotScale;
        var bullet = shot.Need<BulletPlayerNormal>();
        bullet.SetDirectionWithSpeed(attackDirection.WithZ(), _heroData.GetBulletSpeed());
        bullet.SetHeroDataModel(_heroDataModel);
        SoundManager.GetInstance().PlaySoundShoot(CurHero, Node);
    }

    /// <summary>The castle mends and hardens for a while, and the skill's buff lifts this hero and the allies.</summary>
    public override void UsedSkill2()
    {
        if (ShoreUpTheCastle() is { } skill)
            UsedSkillBulfActive(skill);
    }

    /// <summary>Plays skill 2 and hands its numbers to the castle; the kinds with an effect of their own stop here.</summary>
    protected SkillModel? ShoreUpTheCastle()
    {
        var block = FillSkill(SupportSkill);
        base.UsedSkill2();
        if (Skill(SupportSkill) is not { } skill)
            return null;

        Castle?.UsedSkillSupport(skill, block);
        return skill;
    }

    /// <summary>Sends a skill shot of the bullets' pool from the muzzle along <paramref name="direction"/>.</summary>
    protected BulletPlayerNormal LaunchSkillShot(Template shot, Vector2 direction, HeroDataModel block)
    {
        var copy = Pools.Bullets.Spawn(shot, bulletStartPos.Position);
        copy.Tag = Tags.Skill;
        // It flew out of sight without hitting anything last time.
        copy.Get<Collider>()?.Enabled = true;
        var bullet = copy.Need<BulletPlayerNormal>();
        bullet.SetDirection(direction.WithZ());
        bullet.SetHeroDataModel(block);
        return bullet;
    }

    /// <summary>The hero's own damage a second, before any buff of the battle.</summary>
    protected long StatProductDps() => ReportDps((double)(_heroData.GetHeroAtkRate() * _heroData.GetHeroDamage()));

    /// <summary>
    /// A normal hit with its crits, plus the passive's <paramref name="passiveHits"/> spread over the shots that it
    /// takes to trigger, at the battle's fire rate. A passive that triggers at every shot adds nothing here, as the
    /// count of shots between triggers is 0.
    /// </summary>
    protected long PassiveBlockDps(int passiveHits)
    {
        float d = _heroDataModel.damage;
        int every = CurHero?.Passive.ValueToActive ?? 0;
        float passive = every > 0 ? passiveHits * d / every : 0;
        return ReportDps(((double)OneHit() + passive) * _heroDataModel.atkRate);
    }

    /// <summary>A normal hit with its crits.</summary>
    protected float OneHit()
    {
        float d = _heroDataModel.damage;
        return d + _heroDataModel.crit * (d * _heroDataModel.CritRate / 100) / 100;
    }

    /// <summary>Rounds the figure half to even and puts it where the battle's statistics read it.</summary>
    protected static long ReportDps(double raw)
    {
        long dps = (long)Math.Round(raw, MidpointRounding.ToEven);
        GameStats.Instance?.mainHeroDPS = dps;
        return dps;
    }
}
