/*
 * Builds one template per ally, each a node with its figure, muzzle, stun stars, star row, skill
 * icon and tap area. KindOf chooses the hero class, shot and sound by id, and Build fills the
 * hero's fields with them and with the nodes it makes. AllySkillParts then adds what that class
 * needs for its skill. The ids follow the order of Slugs.Allies, so that list and KindOf must
 * change together.
 */
namespace Quintar.Game.Heroes.Allies;

/// <summary>The allies as they stand beside the wall, in the order of their ids.</summary>
public static class AllyTemplates
{
    public const string AttackClip = "attack";
    public const string SkillClip = "skill";
    const int MostStars = 4;
    const float StarSize = 0.3f;
    const float StarRowY = -0.25f;

    /// <summary>Smaller than a hero, so that a side place leaves the tower and the squad in sight.</summary>
    const float FigureSize = 0.62f;
    const float HeadY = 1.45f;
    const float IconY = 1.95f;
    const float IconSize = 0.5f;
    /// <summary>
    /// Also read by AllySkillParts, so moving it moves the guardian's beam and the mage's launch
    /// point along with the shots.
    /// </summary>
    public static readonly Vector2 muzzle = new(0.25f, 0.95f);
    static readonly Vector2 tapSize = new(1.1f, 1.7f);

    /// <summary>
    /// Ids start at 1 while the array starts at 0: the ally with id 3 is All[2].
    /// </summary>
    public static readonly Template[] All =
    [
        .. Slugs.Allies.Select((slug, index) => new Template($"Ally-{slug}", () => Build(slug, index + 1))),
    ];

    static Node Build(string slug, int id)
    {
        var (hero, shot, sound) = KindOf(id);
        var figureData = SkeletonData.Get($"allies/{slug}");
        var figure = new Skeleton(figureData) { Size = FigureSize, Layer = DrawLayers.Defenders };
        // Looped from the start, so that the ally has a pose before its first attack.
        figure.Play(SupportHeroInGameController.IdleClip, loop: true);
        (hero.skeletonAnimation, hero.attack, hero.bulletPrefab, hero.soundShoot) = (
            figure,
            ClipAsset.Of(figureData, AttackClip),
            shot,
            sound
        );
        hero.skillClip = ClipAsset.Of(figureData, SkillClip);
        // Raised by half its height, 0.85, so the box stands on the ally's feet instead of being
        // centred on them.
        hero.tapArea = Collider.Box(tapSize.X, tapSize.Y, Layers.Pickup, Layers.Nothing, new Vector2(0, tapSize.Y / 2));

        var node = new Node($"Ally-{slug}")
            .With(hero, hero.tapArea)
            .Holding(
                new Node("Figure").With(figure),
                new Node("Muzzle").Placed(muzzle.X, muzzle.Y).Ref(out hero.bulletStartPos),
                new Node("Stun")
                    .With(new OrbitingStars { Layer = DrawLayers.Markers }, new StunController())
                    .Placed(0, HeadY)
                    .Hidden()
                    .Ref(out hero.stunObj),
                StarRow(hero),
                new Node("SkillReady")
                    .With(new SpriteView($"skills/{slug}") { Size = IconSize, Layer = DrawLayers.Markers })
                    .Placed(0, IconY)
                    .Hidden()
                    .Ref(out hero.iconSkill)
            );
        // Needs the hero made above, since For chooses by its class and writes the controls into
        // it.
        node.Holding(AllySkillParts.For(hero));
        return node;
    }

    /// <summary>
    /// An id outside 1 to 8 becomes a SeraphHero without any error, so a new ally needs its own arm
    /// here as well as a slug.
    /// </summary>
    static (SupportHeroSkilled hero, Template shot, string sound) KindOf(int id) =>
        id switch
        {
            1 => (new ElftArcherHero(), AllyShots.Arrow, SoundManager.Arrow_Shoot),
            2 => (new MonkHero(), AllyShots.Chi, SoundManager.Hero_01_attack_sfx),
            3 => (new IceMageHero(), AllyShots.FrostBolt, SoundManager.FrostImpact),
            4 => (new WhiteMageHero(), AllyShots.HolyOrb, SoundManager.Seraph),
            5 => (new FireSupportHeroController(), AllyShots.Fireball, SoundManager.Fireball),
            6 => (new EntHeroController(), AllyShots.Rock, SoundManager.CastleHit2),
            7 => (new GiantGuardianController(), AllyShots.ChainLightning, SoundManager.Zap),
            8 => (new GreenDragonHeroController(), AllyShots.Venom, SoundManager.Hero_01_attack_sfx),
            _ => (new SeraphHero(), AllyShots.Radiance, SoundManager.Seraph),
        };

    static Node StarRow(SupportHeroInGameController hero)
    {
        var row = new Node("Stars").Placed(0, StarRowY).Ref(out hero.starParent);
        // The collection expression runs the query at once, which is what adds the stars to the
        // row. Kept as a lazy query, it would leave the row empty until something read it.
        hero.starObj =
        [
            .. Enumerable
                .Range(0, MostStars)
                .Select(_ =>
                    row.Add(
                        new Node("Star").With(
                            new SpriteView("icons/star") { Size = StarSize, Layer = DrawLayers.Markers }
                        )
                    )
                ),
        ];
        return row;
    }
}
