namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// The crimson knight: a fire wave straight up the field, a rallying flare, and a burst of five blasts at the
/// field's heart that also mends the castle. Like the grenadier, she hits harder with every kill of the battle.
/// </summary>
public class MainHeroCrimsonKnight : MainHeroKind
{
    const float WaveClipShare = 0.5f;
    const float BurstClipShare = 1.5f;
    const float GlowSeconds = 3;
    const float BurstRadius = 8;
    const float FirstBlastAt = 0.15f;
    const float BlastEvery = 0.2f;
    const int Blasts = 5;
    const float LingerSeconds = 3;
    static readonly Vector2 burstCentre = Vector2.Zero;

    /// <summary>Glows around her while skill 1 plays; it is given no numbers, so it hurts nothing.</summary>
    public HeroSkillControll? skill1Control;

    /// <summary>The fire wave.</summary>
    public Template? skill1Prefabs;

    /// <summary>What skill 2 shows around her.</summary>
    public Template? skill2Prefabs;

    /// <summary>The burst's flames over the field, shown while it lasts.</summary>
    public Node? skill3Prefabs;

    // Kept, as each skill waits out its clip at every cast.
    readonly KeptSteps<Later<HeroDataModel>> waves;
    readonly KeptSteps<Later<MainHeroCrimsonKnight>> flares;
    readonly KeptSteps<Later<HeroDataModel>> bursts;
    readonly KeptSteps<Burst> blasts;

    public MainHeroCrimsonKnight()
    {
        waves = Delayed<HeroDataModel>(SendWave);
        flares = Delayed<MainHeroCrimsonKnight>(static knight => knight.ShowAround(knight.skill2Prefabs));
        bursts = Delayed<HeroDataModel>(block =>
        {
            skill3Prefabs?.SetActive(true);
            Skill3Attack(block);
        });
        blasts = new(() => new Burst(this));
    }

    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        StartKillStack();
    }

    public override void UsedSkill1(Vector2 direction)
    {
        var block = FillSkill(1);
        base.UsedSkill1(direction);
        if (!skill1Ready)
            return;

        DelayedCall(waves, _skill1Asset.Duration * WaveClipShare, block);
    }

    void SendWave(HeroDataModel block)
    {
        if (skill1Control is { } glow)
        {
            glow.Node.SetActive(true);
            HideAfter(GlowSeconds, glow.Node);
        }

        if (skill1Prefabs != null)
            LaunchSkillShot(skill1Prefabs, Vector2.UnitY, block);
    }

    public override void UsedSkill2()
    {
        ShoreUpTheCastle();
        DelayedCall(flares, _skill2Asset.Duration * WaveClipShare, this);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        var block = FillSkill(3);
        base.UsedSkill3(direction);
        if (!skill3Ready)
            return;

        DelayedCall(bursts, _skill3Asset.Duration / BurstClipShare, block);
    }

    /// <summary>Five blasts a fifth of a second apart on the field's heart, the first with the castle's mending.</summary>
    public Routine Skill3Attack(HeroDataModel block) => Rerun(blasts.Idle().Of(block));

    sealed class Burst(MainHeroCrimsonKnight knight) : Steps
    {
        const int Lingering = Blasts + 2;

        HeroDataModel block = null!;

        public Burst Of(HeroDataModel blasted)
        {
            block = blasted;
            return this;
        }

        protected override Wait? Take()
        {
            var sound = SoundManager.GetInstance();
            switch (At++)
            {
                case 0:
                    sound.PlaySound(SoundManager.FireExplosion);
                    return Wait.Seconds(FirstBlastAt);
                case 1:
                    if (knight.Skill(3) is { } skill)
                        knight.Castle?.HealFromHero(skill.GetCastleRegainBuff());
                    Blast(block);
                    return Wait.Seconds(BlastEvery);
                case < Blasts + 1:
                    sound.PlaySound(SoundManager.FireExplosion);
                    Blast(block);
                    return Wait.Seconds(BlastEvery);
                case Blasts + 1:
                    sound.PlaySound(SoundManager.FireExplosion);
                    return Wait.Seconds(LingerSeconds);
                case Lingering:
                    knight.skill3Prefabs?.SetActive(false);
                    return null;
                default:
                    return null;
            }
        }
    }

    public override long GetDPSHero() => PassiveBlockDps(passiveHits: 3);

    static void Blast(HeroDataModel block) => SkillHits.Circle(burstCentre, BurstRadius, block);
}
