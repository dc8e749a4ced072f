/*
 * Turns each hero slug into a template whose factory builds the matching kind of hero. A builder
 * creates the hero behaviour with its skill templates, hands it to MainHeroTemplates.Build for the
 * node and, where the kind needs them, hangs props, markers or skill areas on that node.
 * References to such children end up in the hero's fields, and through them the hero's code later
 * shows, hides or drives what was hung there.
 */
using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The heroes as they stand on the wall, each with its own kind, in the order of their ids.</summary>
public static class HeroKindTemplates
{
    const float LineSize = 2.2f;
    const string SkillEvent = "skill";
    static readonly Vector2 handHeight = new(-0.35f, 1.7f);
    static readonly Vector2 gunHeight = new(0.3f, 1.9f);

    /// <summary>
    /// Position is the key: the entry at index i builds the hero whose slug stands at i in
    /// Slugs.Heroes, so both lists must be extended and reordered together.
    /// </summary>
    static readonly Func<string, Node>[] kinds =
    [
        Rambo,
        Squirrel,
        RedEyes,
        BigDaddy,
        Archer,
        Knight,
        CrimsonKnight,
        IcePriest,
    ];

    /// <summary>
    /// For i = 2 the factory calls RedEyes with the third slug. The lookup sits inside the factory,
    /// so a slug with no builder throws when its hero is built.
    /// </summary>
    public static readonly Template[] All =
    [
        .. Slugs.Heroes.Select((slug, i) => new Template($"MainHero-{slug}", () => kinds[i](slug))),
    ];

    static Node Rambo(string slug)
    {
        // Kept in a local because the out argument below needs an existing object whose field it
        // can fill; Squirrel has no child to remember and creates its hero inline.
        var hero = new MainHeroRambo
        {
            _passiveBulletPrefab = KindShots.PassiveShot,
            skill1Prefabs = SupportTemplates.Grenade,
        };
        return MainHeroTemplates.Build(slug, hero).Holding(Held("props/grenade", 0.45f).Ref(out hero.skill1Obj));
    }

    static Node Squirrel(string slug) =>
        MainHeroTemplates.Build(
            slug,
            new MainHeroSquirrel
            {
                _passiveBulletPrefab = KindShots.PassiveShot,
                skill1Prefabs = SupportTemplates.AirStrike,
            }
        );

    static Node RedEyes(string slug)
    {
        var hero = new MainheroRedEyes
        {
            _passiveBulletPrefab = KindShots.PassiveShot,
            skill1Prefabs = KindShots.PiercingShot,
        };
        // Hero and marker point at each other: the marker's LineSkillControl receives the hero,
        // and skill1Obj receives the marker.
        return MainHeroTemplates.Build(slug, hero).Holding(LineMarker(hero).Ref(out hero.skill1Obj));
    }

    static Node BigDaddy(string slug)
    {
        var hero = new MainHeroBigDaddy
        {
            _passiveBulletPrefab = KindShots.PassiveShot,
            skill1Prefabs = SupportTemplates.Grenade,
        };
        // This bomb is only the picture in the hand; the one that flies comes from the
        // skill1Prefabs template.
        return MainHeroTemplates.Build(slug, hero).Holding(Held("props/big-bomb", 0.6f).Ref(out hero.skill1Obj));
    }

    /// <summary>Whatever bow she holds, she looses her own arrows.</summary>
    static Node Archer(string slug)
    {
        // No passive template is set, because DoPassive fans out the same bulletPrefab as her
        // plain shots.
        var hero = new MainHeroArcher { skill1Prefabs = KindShots.SkillArrow, skill2Prefabs = Vfx.Buff };
        var node = MainHeroTemplates.Build(slug, hero);
        // Must follow Build, since it reads the bullet list that the hero has by then. Each entry
        // is copied with only its weaponPrefabs swapped, so the other values and the order stay,
        // and the entries read are not altered.
        hero.weaponBulletData = new WeaponBulletData
        {
            listBullet =
            [
                .. hero.weaponBulletData.listBullet.Select(bullet => bullet with { weaponPrefabs = KindShots.Arrow }),
            ],
        };
        return node;
    }

    static Node Knight(string slug)
    {
        var hero = new MainHeroKnight { _passiveBulletPrefab = KindShots.PassiveShot };
        return MainHeroTemplates
            .Build(slug, hero)
            .Holding(KindAreas.KnightStrike(out hero.skill1Control!), KindAreas.KnightBlades(out hero.skill3Control!));
    }

    static Node CrimsonKnight(string slug)
    {
        var hero = new MainHeroCrimsonKnight
        {
            _passiveBulletPrefab = KindShots.PassiveShot,
            skill1Prefabs = KindShots.FireWave,
            skill2Prefabs = Vfx.Rage,
        };
        // The burst is a live child that the hero switches on and off, unlike skill1Prefabs and
        // skill2Prefabs, which are templates.
        return MainHeroTemplates
            .Build(slug, hero)
            .Holding(
                KindAreas.CrimsonGlow(out hero.skill1Control!),
                KindAreas.CrimsonBurst().Ref(out hero.skill3Prefabs)
            );
    }

    static Node IcePriest(string slug)
    {
        // No passive template is set, as her DoPassive does nothing.
        var hero = new MainHeroIcePriest
        {
            skill1Prefabs = PriestEffects.IceField,
            bulletStartParticle = KindShots.StaffGlint,
        };
        var node = MainHeroTemplates
            .Build(slug, hero)
            .Holding(PriestEffects.ShardVolley(out var volley), PriestEffects.SnowStorm(out var storm));
        (hero.skill2Controll, hero.skill3Controll) = (volley, storm);
        // The handler goes on the first child, so a child put ahead of it would receive the
        // handler instead. The lambda holds the hero and reads its fields only when the event
        // fires.
        node.Children[0]
            .Attach(new Skill2EndEvent { eventName = SkillEvent, eventAction = () => VolleyOnSkill2(hero) });
        return node;
    }

    /// <summary>The line that the marksman's skill is aimed with, from the muzzle up the field.</summary>
    static Node LineMarker(MainheroRedEyes hero) =>
        new Node("LineMarker")
            .With(
                new LineSkillControl { mainheroRedEyes = hero },
                new SpriteView("effects/aim-line")
                {
                    Size = LineSize,
                    Color = Hues.Rage,
                    Layer = DrawLayers.Markers,
                }
            )
            .Placed(gunHeight.X, gunHeight.Y)
            .Hidden();

    /// <summary>The shards fly at the moment of skill 2's clip when the staff is raised.</summary>
    static void VolleyOnSkill2(MainHeroIcePriest priest)
    {
        // The clip's name is checked so that an event raised during another clip releases no
        // shards; with no skeleton or no clip playing, the comparison fails as well.
        if (priest.skeletonAnimation?.Clip?.Name == priest._skill2Asset.Name)
            priest.skill2Controll?.EndUsedSkill();
    }

    static Node Held(Sprite picture, float size) =>
        new Node("Held")
            .With(new SpriteView(picture) { Size = size, Layer = DrawLayers.Defenders })
            .Placed(handHeight.X, handHeight.Y)
            .Hidden();
}
