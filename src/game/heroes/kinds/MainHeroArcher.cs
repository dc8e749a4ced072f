namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// The archer looses arrows of her own in place of the gun's shots; after every few attacks her passive turns two
/// shots in a row into fans of five arrows.
/// </summary>
public class MainHeroArcher : MainHeroKind
{
    const float LowestLook = -4;
    const float ShotClipShare = 0.5f;
    const float EffectClipShare = 0.5f;

    /// <summary>The skill arrow.</summary>
    public Template? skill1Prefabs;

    /// <summary>What skill 2 shows around her.</summary>
    public Template? skill2Prefabs;

    /// <summary>The fan of a volley: each arrow's aim is shifted sideways by the x of one of these.</summary>
    public Vector2[] _passiveDirect = [new(0, 1), new(1.5f, 1), new(3, 1), new(-3, 1), new(-1.5f, 1)];

    /// <summary>Volleys still owed since the passive last triggered.</summary>
    public int countPassive;

    // Kept, as each skill waits out its clip at every cast.
    readonly KeptSteps<Later<(Vector2 Direction, HeroDataModel Block)>> skillArrows;
    readonly KeptSteps<Later<MainHeroArcher>> rallies;

    public MainHeroArcher()
    {
        skillArrows = Delayed<(Vector2 Direction, HeroDataModel Block)>(LooseSkillArrow);
        rallies = Delayed<MainHeroArcher>(static archer => archer.ShowAround(archer.skill2Prefabs));
    }

    public override void SpinAttackEndEvent()
    {
        if (CurHero?.Passive is { ActiveType: CharacterPassive.PasiveActiveType.AfterXShootTurn } passive)
        {
            if (_passiveTurnCount >= passive.ValueToActive + 1)
            {
                DoPassive();
                _passiveTurnCount = 0;
                countPassive++;
                return;
            }

            if (countPassive > 0)
            {
                DoPassive();
                countPassive = 0;
                return;
            }
        }

        if (Arrow(Pools.Bullets, attackDirection) is { } arrow)
            arrow.Node.SetActive(true);
    }

    /// <summary>Five arrows fanned out around the aim.</summary>
    public override void DoPassive()
    {
        if (_spawnPoolBullet == null)
            return;

        foreach (var offset in _passiveDirect)
            Arrow(_spawnPoolBullet, attackDirection with { X = attackDirection.X - offset.X });
    }

    public override void UsedSkill1(Vector2 direction)
    {
        var block = FillSkill(1);
        base.UsedSkill1(direction);
        if (!skill1Ready)
            return;

        var look = Node.Point + direction;
        heroPointLookUp?.Point = look with { Y = MathF.Max(look.Y, LowestLook) };
        SoundManager.GetInstance().PlaySound(SoundManager.skill_1_02);
        DelayedCall(skillArrows, _skill1Asset.Duration * ShotClipShare, (direction, block));
    }

    void LooseSkillArrow((Vector2 Direction, HeroDataModel Block) shot)
    {
        if (skill1Prefabs != null)
            LaunchSkillShot(skill1Prefabs, shot.Direction, shot.Block);
    }

    public override void UsedSkill2()
    {
        ShoreUpTheCastle();
        DelayedCall(rallies, _skill2Asset.Duration * EffectClipShare, this);
    }

    public override long GetDPSHero() => PassiveBlockDps(passiveHits: 5);

    BulletPlayerNormal? Arrow(Pool pool, Vector2 aim)
    {
        if (bulletPrefab == null)
            return null;

        var arrow = pool.Spawn(bulletPrefab, bulletStartPos.Position).Need<BulletPlayerNormal>();
        arrow.SetDirectionWithSpeed(aim.WithZ(), _heroData.GetBulletSpeed());
        arrow.SetHeroDataModel(_heroDataModel);
        SoundManager.GetInstance().PlaySoundShoot(CurHero, Node);
        return arrow;
    }
}
