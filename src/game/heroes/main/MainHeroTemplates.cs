/*
 * Builds the node tree of a wall hero and wires its controller to it. All holds a template for
 * each hero slug, whose callback gives Build a new controller, so heroes share no buffs or timers.
 * Shots run through the figure: the controller plays the attack clip, and the clip's fire event
 * calls back into the controller, which shoots from the Muzzle node. The hero's stats and weapon
 * come later, through SetMainHero.
 */
namespace Quintar.Game.Heroes.Main;

/// <summary>The heroes as they stand on the wall, seen from behind, in the order of their ids.</summary>
public static class MainHeroTemplates
{
    public const string FireEvent = "fire";
    const string AttackClip = "attack";
    const string IdleClip = "Idle";
    /// <summary>
    /// The order matters: the controller picks a skin at gunSkinID - 1, so 1 gives pistol and 3
    /// launcher, while 0 or 4 finds nothing and keeps the current skin.
    /// </summary>
    static readonly string[] gunSkins = ["pistol", "rifle", "launcher"];
    static readonly Vector2 headHeight = new(0, 2.4f);
    static readonly Vector2 gunHeight = new(0.3f, 1.9f);

    public static readonly Template[] All =
    [
        .. Slugs.Heroes.Select(slug => new Template($"MainHero-{slug}", () =>
            Build(slug, new MainHeroIngameController())
        )),
    ];

    /// <summary>A hero with the given controller, which may be one of the kinds.</summary>
    public static Node Build(string slug, MainHeroIngameController hero)
    {
        var figureData = SkeletonData.Get($"heroes/{slug}-back");
        var figure = new Skeleton(figureData) { Layer = DrawLayers.Defenders };
        hero.skeletonAnimation = figure;
        hero.listAttackSpin = [.. gunSkins];
        hero._atk1Asset = ClipAsset.Of(figureData, AttackClip);
        hero._idleAsset = ClipAsset.Of(figureData, IdleClip);
        hero._skill1Asset = ClipAsset.Of(figureData, "skill1");
        hero._skill2Asset = ClipAsset.Of(figureData, "skill2");
        hero._skill3Asset = ClipAsset.Of(figureData, "skill3");
        // PointTheGun turns this bone until the gun bone lines up with the aim point; an empty
        // name would switch aiming off.
        hero.aimBone = "aim";
        hero.gunBone = "gun";
        hero.gunShootFX = Vfx.MuzzleFlash;
        hero.weaponBulletData = PlayerBullets.ForWeapons(
            GameDataManager.GetInstance().GetlisItemWeaponModel().listItemModel
        );
        figure.Play(IdleClip, loop: true);

        // The event is bound to a virtual method, so a kind's override fires instead. Aim starts
        // at the controller's aimRest, (0, 2), where it also drifts back; move both together. The
        // markers start hidden because only a hold shows them.
        var node = new Node($"Hero-{slug}")
            .With(hero)
            .Holding(
                new Node("Figure").With(
                    figure,
                    new AttackEndEvent { eventName = FireEvent, eventAction = hero.SpinAttackEndEvent }
                ),
                new Node("Muzzle").Placed(gunHeight.X, gunHeight.Y).Ref(out hero.bulletStartPos),
                new Node("Aim").Placed(0, 2).Ref(out var aim),
                new Node("TiedUp")
                    .With(new SpriteView("effects/vines") { Size = 1.3f, Layer = DrawLayers.Markers })
                    .Placed(0, 0.5f)
                    .Hidden()
                    .Ref(out var tiedUp),
                new Node("Stun")
                    .With(new OrbitingStars { Layer = DrawLayers.Markers })
                    .Placed(headHeight.X, headHeight.Y)
                    .Hidden()
                    .Ref(out var stun)
            );
        (hero.heroPointLookUp, hero.tiedUpObj, hero.stunObj) = (aim, tiedUp, stun);
        return node;
    }
}
