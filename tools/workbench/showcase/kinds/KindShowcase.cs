/*
 * Stages short battle scenes in which chosen heroes, loose projectiles or guns act on a standing
 * crowd. A scene starts with Build, which prepares the game and puts up the squad; the targets are
 * added next, then a skill, passive or shot is set off by a direct call, and Wait lets the game
 * run while the effect is seen. Build has to come first, because everything later is added to the
 * stage it leaves. Repeated actions go through Every, whose beat goes on during the Wait.
 */
using Quintar.Game.Heroes.Guns;
using Quintar.Workbench.Driving;
using static Quintar.Workbench.Showcase.Kinds.KindsOnTheWall;

namespace Quintar.Workbench.Showcase.Kinds;

/// <summary>Each hero kind's own passive and skills, fired into a crowd that stands still to take them.</summary>
sealed class KindShowcase : IShowcase
{
    /// <summary>
    /// These ids must match charID in the hero data: Build writes them to the save and then looks
    /// each hero up by its number, throwing when none is found. The casts to MainheroRedEyes and
    /// MainHeroIcePriest rest on them as well.
    /// </summary>
    const int Rambo = 1;
    const int Squirrel = 2;
    const int RedEyes = 3;
    const int BigDaddy = 4;
    const int Archer = 5;
    const int Knight = 6;
    const int Crimson = 7;
    const int Priest = 8;

    public IEnumerable<Entry> Entries =>
        [
            new("kinds/passive-shots", game => Passives(game, [Rambo, Squirrel, RedEyes, BigDaddy])),
            new("kinds/passive-knights", game => Passives(game, [Knight, Crimson])),
            new("kinds/archer-volley", ArcherVolley),
            new("kinds/archer-arrow", ArcherArrow),
            new("kinds/red-eyes-line", RedEyesLine),
            new("kinds/knight-strike", game => Knights(game, hero => hero.UsedSkill1(Vector2.Zero), 1.2f)),
            new("kinds/knight-blades", game => Knights(game, hero => hero.UsedSkill3(Vector2.Zero), 1.6f)),
            new("kinds/crimson-wave", CrimsonWave),
            new("kinds/crimson-burst", CrimsonBurst),
            new("kinds/support", Support),
            new("kinds/ice-priest", IcePriest),
            new("kinds/ice-field", game => PriestSkill(game, priest => priest.UsedSkill1(new Vector2(0.5f, 4)), 1.5f)),
            new("kinds/ice-shards", game => PriestSkill(game, priest => priest.UsedSkill2(), 1.6f)),
            new("kinds/snow-storm", game => PriestSkill(game, priest => priest.UsedSkill3(Vector2.Zero), 2.2f)),
            new("kinds/grenade", game => ButtonSkill(game, Rambo, new Vector3(-1, 3, 0), 2.2f)),
            new("kinds/big-bomb", game => ButtonSkill(game, BigDaddy, new Vector3(3, 8, 0), 2.4f)),
            new("kinds/air-strike", game => ButtonSkill(game, Squirrel, Vector3.Zero, 4.2f)),
            new("kinds/projectiles", Projectiles),
            new("kinds/gun", Guns),
        ];

    /// <summary>Each hero's passive volley, at a quicker beat than the passive keeps in a fight.</summary>
    static void Passives(Driver game, int[] ids)
    {
        var squad = Build(game, ids);
        var crowd = Crowd();
        // The beat falls at about 0, 0.5 and 1 second, so the wait of 1.3 seconds takes in three
        // volleys.
        Every(0.5f, () =>
        {
            // In the default crowd of 12, heroes 0 to 3 get targets 1, 4, 7 and 10, so no two
            // share a zombie; the modulo keeps the index in range for a longer squad.
            for (int i = 0; i < squad.Count; i++)
                AimAndPassive(squad[i], crowd[(i * 3 + 1) % crowd.Count]);
        });
        game.Wait(1.3f);
    }

    /// <summary>Fans of five arrows, two in a row as the passive has it.</summary>
    static void ArcherVolley(Driver game)
    {
        var archer = Build(game, [Archer])[0];
        var crowd = Crowd();
        // Zombie 8 is the third in the second row, at x -4.4 + 2 * 1.76 = -0.88 and y 3, close to
        // the middle, so the fan has neighbours on both sides to hit.
        Every(0.7f, () => AimAndPassive(archer, crowd[8]));
        game.Wait(1.1f);
    }

    static void ArcherArrow(Driver game)
    {
        var archer = Build(game, [Archer])[0];
        Crowd(rows: 3, perRow: 4);
        archer.UsedSkill1(new Vector2(1.5f, 14));
        game.Wait(0.9f);
    }

    /// <summary>The line marker opens; as the player lets it go, the piercing shot goes through the whole column.</summary>
    static void RedEyesLine(Driver game)
    {
        var marksman = (MainheroRedEyes)Build(game, [RedEyes])[0];
        var muzzle = marksman.bulletStartPos.Point;
        var line = new Vector2(0.45f, 1);
        // The zombies stand on the line of the shot itself, at 4, 6.4, 8.8, 11.2 and 13.6 times
        // its vector from the muzzle. The last is thus 6.12 across and 13.6 up, still short of the
        // 16 times that the skill is aimed with below.
        for (int i = 0; i < 5; i++)
            StandingZombie(muzzle.X + line.X * (4 + i * 2.4f), muzzle.Y + line.Y * (4 + i * 2.4f));
        // These two calls stand for the press and the release, so their order matters: the first
        // opens the marker and carries no aim, the second brings the aim.
        marksman.UsedSkill(marksman.CurHero!.skillList[0], Vector3.Zero, null);
        marksman.UsedSkill1(line * 16);
        game.Wait(0.55f);
    }

    /// <summary>
    /// The strike and the blades share this scene, so the skill comes in as a delegate. The rows
    /// begin at y -3, 0 and 3, with every second zombie 0.8 higher.
    /// </summary>
    static void Knights(Driver game, Action<MainHeroIngameController> skill, float seconds)
    {
        var knight = Build(game, [Knight])[0];
        Crowd(rows: 3, nearest: -3);
        skill(knight);
        game.Wait(seconds);
    }

    static void CrimsonWave(Driver game)
    {
        var knight = Build(game, [Crimson])[0];
        // With five to a row, the parity of the index flips from row to row: the raised zombies
        // are the second and fourth in the first row, but the first, third and fifth in the next.
        Crowd(rows: 3, perRow: 5);
        knight.UsedSkill1(new Vector2(-5, 3));
        game.Wait(1.1f);
    }

    /// <summary>Five blasts on the field's heart: only the zombies within its circle are hurt.</summary>
    static void CrimsonBurst(Driver game)
    {
        var knight = Build(game, [Crimson])[0];
        // Rows at y -3, 0, 3 and 6 spread the crowd round the origin and well beyond it, which
        // leaves room for zombies outside the circle to stay unhurt.
        Crowd(rows: 4, nearest: -3);
        knight.UsedSkill3(Vector2.Zero);
        game.Wait(1.3f);
    }

    /// <summary>The support skills: the castle's mending and armour, each hero's buff, and the effects of two kinds.</summary>
    static void Support(Driver game)
    {
        var squad = Build(game, [Rambo, Archer, Knight, Crimson]);
        Crowd();
        // No wait comes between the calls, so the four skills start together and share the same
        // 0.8 seconds.
        foreach (var hero in squad)
            hero.UsedSkill2();
        game.Wait(0.8f);
    }

    /// <summary>Each shot leaves a moment after the staff's swing, with a glint.</summary>
    static void IcePriest(Driver game)
    {
        // No skill is called: shooting stays on, and the priest fires by itself while the wait
        // runs. It wears item 4 in place of the default item 1.
        Build(game, [Priest], gun: 4);
        Crowd();
        game.Wait(2.5f);
    }

    static void PriestSkill(Driver game, Action<MainHeroIcePriest> skill, float seconds)
    {
        // Holding fire sets the shoot interval to infinity, so ordinary shots do not mix with the
        // skill being shown.
        var priest = (MainHeroIcePriest)Build(game, [Priest], shooting: false)[0];
        Crowd(rows: 3, nearest: -1);
        skill(priest);
        game.Wait(seconds);
    }

    /// <summary>Skill 1 as the skill bar hands it over, at a point of the field.</summary>
    static void ButtonSkill(Driver game, int id, Vector3 at, float seconds)
    {
        var hero = Build(game, [id], shooting: false)[0];
        Crowd(rows: 3, nearest: -1);
        // Passes the first entry of the hero's own skill list, so the hero must have its data and
        // at least one skill by now, or this throws.
        hero.UsedSkill(hero.CurHero!.skillList[0], at, null);
        game.Wait(seconds);
    }

    /// <summary>From the left: the frost shell, the ice shot, the fire ball and the rock, sent; then a fire ball and a rock lobbed.</summary>
    static void Projectiles(Driver game)
    {
        // An empty squad still gets the game prepared, but leaves no hero to fire between the
        // shots.
        Build(game, []);
        Crowd(rows: 2, nearest: 1);
        // No hero is there to take figures from, so this one model serves the sent shots and the
        // lobbed rock; the lobbed fire ball gets its damage and type as arguments.
        var stats = new HeroDataModel
        {
            damage = 40,
            slow = 50,
            timeSlow = 1,
            percentEffect = 100,
        };
        Template[] sent = [VariantShots.FrostShell, VariantShots.IceShot, VariantShots.FireBall, VariantShots.Rock];
        Every(0.6f, () =>
        {
            // The shots start at x -4.4, -2.64, -0.88 and 0.88, the first four columns of a crowd
            // of six to a row (8.8 / 5 = 1.76), so each one sent straight up has zombies ahead of
            // it.
            for (int i = 0; i < sent.Length; i++)
                Send(
                    Pools
                        .Bullets.Spawn(sent[i], new Vector3(-4.4f + i * 1.76f, Battlefield.HeroY + 2, 0))
                        .Need<BulletPlayerNormal>(),
                    stats
                );
        });
        // The lobbed pair is fired once, outside the beat, at x 2.6 and 4.4: about where the two
        // columns stand that the sent shots leave free.
        Pools
            .Bullets.Spawn(VariantShots.LobbedFireBall, new Vector3(2.6f, 0, 0))
            .Need<FireMageBall>()
            .Fire(
                new Vector2(2.6f, 1.2f),
                60,
                DamageType.TrueDamage,
                new CharacterPassive { BaseHeroDamagePercent = 100 }
            );
        Pools
            .Bullets.Spawn(VariantShots.LobbedRock, new Vector3(4.4f, -3, 0))
            .Need<EntRock>()
            .Fire(new Vector2(4.4f, 1), stats);
        game.Wait(2.2f);
    }

    /// <summary>
    /// Picks the Fire to call by the shot's runtime type. A type without a case is left unfired and
    /// raises no error, so a new template in the sent list needs a case here.
    /// </summary>
    static void Send(BulletPlayerNormal shot, HeroDataModel stats)
    {
        switch (shot)
        {
            case BulletCannonFrozenControl shell:
                shell.Fire(Vector3.UnitY, stats);
                break;
            case IceMageBullet ice:
                ice.Fire(Vector3.UnitY, stats);
                break;
            case FireMageBallByDirection ball:
                // The reset goes before Fire, so that what Fire sets up is not wiped again.
                ball.ResetFromPool();
                ball.Fire(Vector3.UnitY, stats);
                break;
            case EntRockByDirection rock:
                rock.Fire(Vector3.UnitY, stats);
                break;
        }
    }

    /// <summary>Guns of each type and level on a bare wall, firing up the field.</summary>
    static void Guns(Driver game)
    {
        Build(game, []);
        Crowd(rows: 3);
        (GunType Type, int Level)[] guns =
        [
            (GunType.TypeNormal, 1),
            (GunType.TypeNormal, 2),
            (GunType.TypeNormal, 4),
            (GunType.TypeCorner, 2),
            (GunType.TypeCorner, 3),
        ];
        for (int i = 0; i < guns.Length; i++)
        {
            var gun = Stage
                .Add(
                    new Node("Gun").With(
                        new SpriteView("props/rocket-launcher") { Size = 0.8f, Layer = DrawLayers.Defenders }
                    )
                )
                .Placed(-4 + i * 2, Battlefield.HeroY)
                .Attach(
                    new GunController
                    {
                        bullet = PlayerBullets.Bullet,
                        gunType = guns[i].Type,
                        gunLevel = guns[i].Level,
                    }
                );
            // The gun is declared inside the loop, so each beat keeps its own; shots fall at about
            // 0, 0.35 and 0.7 seconds within the one-second wait.
            Every(0.35f, () => gun.GunShoot(new Vector3(0, 1, 0), null));
        }

        game.Wait(1);
    }

    /// <summary>
    /// The aim runs from the muzzle to the target's centre and is not normalized. It is set on the
    /// hero first, because DoPassive takes no target of its own.
    /// </summary>
    static void AimAndPassive(MainHeroIngameController hero, Enemy target)
    {
        hero.attackDirection = Game.Heroes.Main.Targets.CenterOf(target) - hero.bulletStartPos.Point;
        hero.DoPassive();
    }
}
