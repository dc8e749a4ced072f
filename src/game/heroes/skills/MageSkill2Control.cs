/*
 * Throws pooled shards at randomly drawn landing points and deals the damage where each one lands.
 * UsedSkill throws a tap volley at once, while StartUsedSkill shows the launch point and
 * EndUsedSkill throws the larger volley. Both go through Volley, which gives each drawn point to
 * Launch; the end of the flight calls Land. SetMainHero has to come before EndUsedSkill, which
 * finds its skill through the hero.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>A volley of ice shards from a launch point, each to a landing point of its own, where it bursts.</summary>
public sealed class MageSkill2Control : Behaviour
{
    public const int TapVolley = 7;
    public const int FullVolley = 10;
    const float ShardSpeed = 15;
    const float ShardEndScale = 0.8f;
    const float BurstScale = 1.2f;
    const float BurstSeconds = 2;

    public Node? listRandomPos;
    public Node? startSkillObj;
    public Template? bulletPrefab;
    public Template? exploxePRefab;
    public CharacterModel? mainHero;
    public SoundSource? _soundEffect;

    /// <summary>
    /// The points drawn so far in the running Volley call; emptied at its end, so that the next
    /// volley can use them again.
    /// </summary>
    readonly List<Node> taken = [];

    public void UsedSkill(SkillModel skill)
    {
        SoundManager.GetInstance().PlaySource(_soundEffect);
        Volley(skill, TapVolley);
    }

    public void EndUsedSkill()
    {
        // Index 1 is the hero's second skill; without a hero or a second skill nothing is thrown.
        if (mainHero?.skillList.ElementAtOrDefault(1) is { } second)
            Volley(second, FullVolley);
    }

    public void StartUsedSkill() => startSkillObj?.SetActive(true);

    public void SetMainHero(CharacterModel hero) => mainHero = hero;

    /// <summary>
    /// No two shards of a volley share a landing point; with fewer points than shards, the volley is as large as the
    /// points allow, so that the draw always ends.
    /// </summary>
    void Volley(SkillModel skill, int shards)
    {
        startSkillObj?.SetActive(false);
        if (listRandomPos is not { Children.Count: > 0 } spots || bulletPrefab == null)
            return;

        // Worked out once, so all shards of a volley land with the same numbers.
        var stats = SkillHits.FromSkill(skill, mainHero);
        var from = (startSkillObj ?? Node).Position;
        // Twelve points allow the full 7 or 10 shards; five points would cut either volley to 5.
        int count = Math.Min(shards, spots.Children.Count);
        for (int i = 0; i < count; i++)
        {
            Node spot;
            // Draws again until a point comes up that this volley has not used.
            do spot = Rng.Pick(spots.Children);
            while (taken.Contains(spot));
            taken.Add(spot);
            Launch(from, spot.Position, stats);
        }

        taken.Clear();
    }

    void Launch(Vector3 from, Vector3 to, HeroDataModel stats)
    {
        var shard = Pools.Bullets.Spawn(bulletPrefab!, from);
        // A reused shard may still have the 0.8 scale that its last flight ended with.
        shard.LocalScale = Vector2.One;
        // The time follows from the distance, so near and far shards fly equally fast: 12 units
        // take 0.8 seconds. The shrinking gets the same time and ends on landing.
        float seconds = Vector2.Distance(from.XY(), to.XY()) / ShardSpeed;
        shard.TweenScale(ShardEndScale, seconds);
        shard.LocalRotation = Angle.FromUp((to - from).XY());
        shard.TweenMove(to, seconds).Then(() => Land(shard, to, stats));
    }

    void Land(Node shard, Vector3 at, HeroDataModel stats)
    {
        Pool.Despawn(shard);
        SoundManager.GetInstance().PlaySound(SoundManager.IceExplosion);
        // The damage does not depend on the burst, which is only a picture and may be missing.
        SkillHits.Circle(at.XY(), stats.atkRange, stats);
        if (exploxePRefab == null)
            return;

        var burst = Pools.Bullets.Spawn(exploxePRefab, at);
        burst.LocalScale = Vector2.One;
        burst.TweenScale(BurstScale, BurstSeconds).Then(() => Pool.Despawn(burst));
    }

    protected override void OnCreated() => startSkillObj?.SetActive(false);
}
