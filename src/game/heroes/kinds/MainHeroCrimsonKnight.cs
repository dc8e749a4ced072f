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

        DelayedCall(_skill1Asset.Duration * WaveClipShare, () =>
        {
            if (skill1Control is { } glow)
            {
                glow.Node.SetActive(true);
                DelayedCall(GlowSeconds, () => glow.Node.SetActive(false));
            }

            if (skill1Prefabs != null)
                LaunchSkillShot(skill1Prefabs, Vector2.UnitY, block);
        });
    }

    public override void UsedSkill2()
    {
        ShoreUpTheCastle();
        DelayedCall(_skill2Asset.Duration * WaveClipShare, () => skill2Prefabs?.Create(Node.Position));
    }

    public override void UsedSkill3(Vector2 direction)
    {
        var block = FillSkill(3);
        base.UsedSkill3(direction);
        if (!skill3Ready)
            return;

        DelayedCall(_skill3Asset.Duration / BurstClipShare, () =>
        {
            skill3Prefabs?.SetActive(true);
            Run(Skill3Attack(block));
        });
    }

    /// <summary>Five blasts a fifth of a second apart on the field's heart, the first with the castle's mending.</summary>
    public IEnumerator<Wait> Skill3Attack(HeroDataModel block)
    {
        var sound = SoundManager.GetInstance();
        sound.PlaySound(SoundManager.FireExplosion);
        yield return Wait.Seconds(FirstBlastAt);
        if (Skill(3) is { } skill)
            Castle?.HealFromHero(skill.GetCastleRegainBuff());
        Blast(block);
        for (int i = 1; i < Blasts; i++)
        {
            yield return Wait.Seconds(BlastEvery);
            sound.PlaySound(SoundManager.FireExplosion);
            Blast(block);
        }

        yield return Wait.Seconds(BlastEvery);
        sound.PlaySound(SoundManager.FireExplosion);
        yield return Wait.Seconds(LingerSeconds);
        skill3Prefabs?.SetActive(false);
    }

    public override long GetDPSHero() => PassiveBlockDps(passiveHits: 3);

    static void Blast(HeroDataModel block)
    {
        foreach (var collider in Overlap.Circle(burstCentre, BurstRadius, Layers.Enemy))
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByHero(block, true);
    }
}
