namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// The priest of ice: her shot leaves a moment after the staff's swing, with a glint at its tip, and her three skills
/// call the winter: an ice field placed by hand, a volley of ice shards and a snow storm.
/// </summary>
public class MainHeroIcePriest : MainHeroKind
{
    const float SoonestShot = 0.02f;
    const float LatestShot = 0.07f;

    /// <summary>The ice field of skill 1.</summary>
    public Template? skill1Prefabs;

    /// <summary>The glint at the staff's tip before each shot.</summary>
    public Template? bulletStartParticle;
    public MageSkill2Control? skill2Controll;
    public MageSkill3Control? skill3Controll;

    // Kept, as she shoots several times a second and a shot may leave while the one before still waits.
    readonly KeptSteps<Later<MainHeroIcePriest>> shots;

    public MainHeroIcePriest() =>
        shots = new(static () => new Later<MainHeroIcePriest>(static priest => priest.Shoot()));

    public override void SpinAttackEndEvent() => Rerun(shots.Idle().Of(Rng.Range(SoonestShot, LatestShot), this));

    /// <summary>She has no passive volley.</summary>
    public override void DoPassive() { }

    /// <summary>With no point the field waits at the staff for the player to drag it; with one it falls there at once.</summary>
    public override void UsedSkill1(Vector2 direction)
    {
        if (!skill1Ready || skill1Prefabs == null || Skill(1) is not { } skill)
            return;

        var block = new HeroDataModel();
        block.GetDataFromSkill(skill, CurHero);
        bool placedByHand = direction == Vector2.Zero;
        var field = skill1Prefabs
            .Create(placedByHand ? bulletStartPos.Position : direction.WithZ())
            .Need<MageSkill1Control>();
        field.SetAoeSkillData(block, this);
        if (!placedByHand)
            field.ShowAoeSkillData();
    }

    public override void UsedSkill2()
    {
        skill2Controll?.mainHero = CurHero;
        base.UsedSkill2();
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        if (CurHero != null)
            skill3Controll?.SetMainHero(CurHero, null);
    }

    /// <summary>Twice a plain hit, plus one with its crits, at the battle's fire rate.</summary>
    public override long GetDPSHero() =>
        ReportDps(((double)(2 * _heroDataModel.damage) + OneHit()) * _heroDataModel.atkRate);

    /// <summary>The shot itself, a moment after the swing.</summary>
    void Shoot()
    {
        if (bulletStartParticle != null)
            _spawnPoolBullet?.Spawn(bulletStartParticle, bulletStartPos.Position);
        base.SpinAttackEndEvent();
    }
}
