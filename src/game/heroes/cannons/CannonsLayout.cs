/*
 * Builds the node tree of the battlefield's cannons and registers their controllers by cannon id
 * in Weapons. Turret pairs an AutoGunShot brain with a gun, and chooses a shooting or a burning
 * gun by the bullet type in the cannon's data; Trap and Spikes make a single controller each. All
 * seven are built and registered whether owned or not, and ownership is checked only when a
 * controller is enabled. The panels later find their weapon through the same Weapons object, so
 * Build has to run before them.
 */
namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// The castle's seven cannons on the field: the gatling and the rocket turret on the towers, the two frost turrets and
/// the flamethrower in the gaps between the heroes, the tesla trap across the field before the wall, and the spikes
/// that stand in for the wall. Each hides itself until its cannon is owned.
/// </summary>
public static class CannonsLayout
{
    public const int Gatling = 1;
    public const int RocketTurret = 2;
    public const int FrostCannon = 3;
    public const int GlacierRay = 4;
    public const int Flamethrower = 5;
    public const int TeslaTrap = 6;
    public const int StrikeBarrier = 7;

    const float TowerX = 4.9f;
    const float TowerTop = Battlefield.WallY - 1.25f;
    const float GapX = 2.3f;
    const float GapY = Battlefield.WallY - 0.45f;

    /// <summary>The turrets between the heroes stand behind them, a size smaller.</summary>
    const float GapScale = 0.8f;
    /// <summary>
    /// The base is drawn here and the barrel one layer higher, at Defenders - 1, so two layers are
    /// needed to keep both under Defenders.
    /// </summary>
    const int BehindHeroes = DrawLayers.Defenders - 2;
    const float TrapY = Battlefield.WallY + 1.4f;
    static readonly Vector2 trapArea = new(11, 1.6f);
    static readonly Vector2 flameArea = new(1.8f, 4.4f);
    /// <summary>
    /// Measured from the barrel's pivot, as the centre of the burning capsule. The gap turret's
    /// scale of 0.8 shortens this distance but not flameArea, which goes to the search as it
    /// stands.
    /// </summary>
    const float FlameReach = 2.8f;
    const float MuzzleLength = 1.2f;
    const float FlashSeconds = 0.08f;

    /// <summary>The weapons of the field, with the brain or the weapon that each cannon's panel drives.</summary>
    public sealed class Weapons
    {
        /// <summary>
        /// Holds the five turrets, whose panels work through the brain; their guns are not entered
        /// in pieces, though they are CannonPieces too.
        /// </summary>
        public readonly Dictionary<int, AutoGunShot> brains = [];
        public readonly Dictionary<int, CannonPiece> pieces = [];
    }

    public static Node Build(GamePlayController battle, ListEnemyOnRange sensor, Weapons weapons) =>
        new Node("Cannons").Holding(
            Turret(Gatling, "gatling", -TowerX, TowerTop, battle, sensor, weapons, DrawLayers.Defenders),
            Turret(RocketTurret, "rocket-turret", TowerX, TowerTop, battle, sensor, weapons, DrawLayers.Defenders),
            Turret(FrostCannon, "frost-cannon", -GapX, GapY, battle, sensor, weapons, BehindHeroes).Scaled(GapScale),
            Turret(GlacierRay, "glacier-ray", GapX, GapY, battle, sensor, weapons, BehindHeroes).Scaled(GapScale),
            Turret(Flamethrower, "flamethrower", 0, GapY, battle, sensor, weapons, BehindHeroes).Scaled(GapScale),
            Trap(weapons),
            Spikes(weapons)
        );

    static Node Turret(
        int id,
        string art,
        float x,
        float y,
        GamePlayController battle,
        ListEnemyOnRange sensor,
        Weapons weapons,
        int layer
    )
    {
        // An id missing from the table falls back to an ordinary Pistol gun, so building still
        // succeeds; the gun then finds no cannon when enabled and hides the turret.
        var cannon = CannonManager.instance.FindCannon(id);
        var type = cannon?.bulletModel.bulletType ?? BulletType.Pistol;
        TurretControl gun =
            type == BulletType.Flamethrower
                ? new TurretFireFlameControl
                {
                    collider2dSize = flameArea,
                    audioSource = new SoundSource(SoundManager.Flamethrower),
                }
                : new TurretControl();
        gun.cannonID = id;
        // Null for a flamethrower, which launches no shell and does its damage by searching an
        // area.
        gun.bulletPrefabs = CannonShells.Of(type);
        var barrel = new Node("Barrel").With(new SpriteView($"cannons/{art}-barrel") { Layer = layer + 1 });
        var muzzle = new Node("Muzzle").Placed(0, MuzzleLength);
        var fire = type == BulletType.Flamethrower ? FlameJet() : Flash();
        // Muzzle, fire and the flame's reach hang on the barrel, so they turn with the aim and
        // move with the kick.
        barrel.Holding(muzzle, fire);
        var clips = new TurretClips { barrel = barrel };
        // The flame gun leaves clips.fire unset: its shoot motion only kicks the barrel, while its
        // own routine deals the damage and hides the jet. Other guns launch from this callback,
        // which TurretClips calls 0.06 seconds into the shot, at the bottom of the kick.
        if (gun is TurretFireFlameControl flame)
        {
            var reach = new Node("FlameReach").Placed(0, FlameReach);
            barrel.Add(reach);
            flame.collider2dOffset = reach;
        }
        else
        {
            clips.fire = () =>
            {
                gun.TurretGunShoot();
                // A node of no pool is only hidden: a timer, where a routine would be made at every shot.
                Pool.Despawn(fire, FlashSeconds);
            };
        }

        (gun.gunBody, gun.startBullet, gun.gunFire, gun._anim) = (barrel, muzzle, fire, clips);
        var brain = new AutoGunShot
        {
            gamePlayController = battle,
            enemyOnRange = sensor,
            cannonControl = gun,
            gunID = id,
        };
        weapons.brains[id] = brain;
        // The gun must stay a direct child of this node: when its cannon is locked, TurretControl
        // hides its parent, which takes the brain and all the art with it.
        return new Node($"Turret{id}")
            .With(brain)
            .Placed(x, y)
            .Holding(
                new Node("Gun")
                    .With(gun, clips)
                    .With(gun is TurretFireFlameControl { audioSource: { } roar } ? [roar] : [])
                    .Holding(new Node("Base").With(new SpriteView($"cannons/{art}-base") { Layer = layer }), barrel)
            );
    }

    static Node Flash() =>
        new Node("Flash")
            .With(
                new SpriteView("effects/muzzle-flash")
                {
                    Size = 0.8f,
                    Layer = DrawLayers.Effects,
                    Glow = 0.5f,
                }
            )
            .Placed(0, MuzzleLength + 0.2f)
            .Hidden();

    /// <summary>
    /// The jet's centre is 1.2 + (2.8 - 1.2) = 2.8 along the barrel, the same spot as FlameReach,
    /// so the picture covers the area that burns. Change both through the constants.
    /// </summary>
    static Node FlameJet() =>
        new Node("Flame")
            .Placed(0, MuzzleLength)
            .Holding(
                new Node("Jet")
                    .With(
                        new SpriteView("effects/flame-2")
                        {
                            Size = 2.2f,
                            Layer = DrawLayers.Effects,
                            Glow = 0.6f,
                        }
                    )
                    .Placed(0, FlameReach - MuzzleLength)
            )
            .Hidden();

    static Node Trap(Weapons weapons)
    {
        var sparks = new Node("Sparks")
            .With(
                new SpriteView("effects/bolt")
                {
                    Size = 1.4f,
                    Layer = DrawLayers.Effects,
                    Glow = 0.8f,
                }
            )
            .Hidden();
        // The controller shares its node with the trap's sprite, because a locked trap hides its
        // own node, not its parent as a turret does.
        var trap = new ElectricTrapControl
        {
            cannonID = TeslaTrap,
            collider2dSize = trapArea,
            sparks = sparks,
        };
        weapons.pieces[TeslaTrap] = trap;
        return new Node("TeslaTrap")
            .With(trap, new SpriteView("cannons/tesla-trap-base") { Layer = DrawLayers.Decals })
            .Placed(0, TrapY)
            .Holding(sparks);
    }

    /// <summary>Stands in the wall's place: the castle hides its plain wall while the spikes are armed.</summary>
    static Node Spikes(Weapons weapons)
    {
        var spikes = new StrikeBarrierControl { cannonID = StrikeBarrier };
        // CannonsInBattle reads this entry back and casts it to StrikeBarrierControl for the
        // castle, so it must be present, and of this type, even while the cannon is locked.
        weapons.pieces[StrikeBarrier] = spikes;
        return new Node("StrikeBarrier")
            .With(spikes, new SpriteView("castle/wall-spiked") { Layer = DrawLayers.Wall })
            .Placed(0, Battlefield.WallY);
    }
}
