using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Heroes;

/// <summary>The squad on the wall, shooting by itself and where the player holds the pointer.</summary>
sealed class HeroShowcase : IShowcase
{
    /// <summary>Tough enough to last the shot, so that the fight is still on.</summary>
    const float Toughness = 40;

    static readonly string[] strangeGuns = ["guns/comet", "guns/kraken", "guns/moonpiercer", "guns/sunspark"];

    public IEnumerable<Entry> Entries =>
        [
            new("heroes/wall", game => Fight(game, 1.6f)),
            new("heroes/wall-2", game => Fight(game, 1.6f, TheOtherFour)),
            new("heroes/held", Held),
            new("heroes/held-up", HeldUp),
            Entry.Of("heroes/gun-dressing", GunDressing),
        ];

    static void Fight(Driver game, float seconds, Action? save = null)
    {
        if (save == null)
        {
            game.Prepare("middle");
        }
        else
        {
            game.Prepare();
            save();
        }

        HeroesOnTheWall.Build([.. HeroesOnTheWall.OwnedHeroes().Where(hero => save == null || hero.charID >= 5)]);
        for (int i = 0; i < 12; i++)
            HeroesOnTheWall.Zombie(-4.4f + (i % 6) * 1.75f, 1 + (i / 6) * 3 + (i % 2), Tough, id: 1 + i % 4);
        game.Wait(seconds);
    }

    /// <summary>Heroes 5 to 8, with a shotgun, a sniper rifle, a sub-machine gun and a rocket launcher.</summary>
    static void TheOtherFour() =>
        new SaveBuilder()
            .PastTheTutorial()
            .Heroes([5, 6, 7, 8], level: 20)
            .Wearing(heroID: 5, itemID: 3, level: 5)
            .Wearing(heroID: 6, itemID: 11, level: 5)
            .Wearing(heroID: 7, itemID: 8, level: 5)
            .Wearing(heroID: 8, itemID: 12, level: 5)
            .Save();

    static void Held(Driver game)
    {
        Fight(game, 0.5f);
        game.Press(Camera.ToCanvas(new Vector2(-2.5f, 4)));
        game.Wait(1.2f);
    }

    /// <summary>The first hero stunned, the third tied up.</summary>
    static void HeldUp(Driver game)
    {
        Fight(game, 0.3f);
        var squad = Stage.Scene.GetAllBelow<MainHeroIngameController>();
        squad[0].StunHero(5);
        squad[2].TiedUpHero(5);
        game.Wait(0.6f);
    }

    static void Tough(EnemyModel model) => model.blood *= Toughness;

    /// <summary>The heroes' front figures, each with a gun that is not its own in its weapon slot.</summary>
    static Node GunDressing()
    {
        var row = new Node("Figures");
        for (int i = 0; i < strangeGuns.Length; i++)
        {
            var dresser = new HeroWeaponManager
            {
                _templateSkin = "rifle",
                _slot = "Weapon_All/W04",
                _templateAttachment = "W04",
            };
            row.Add(
                new Node(Slugs.Heroes[i])
                    .With(
                        new Skeleton($"heroes/{Slugs.Heroes[i]}-front") { Size = 1.3f },
                        dresser,
                        new DressWhenStarted(dresser, new EquipAsset(EquipType.Sword, strangeGuns[i]))
                    )
                    .Placed(-4.2f + i * 2.8f, -1.5f)
            );
        }

        return new Node("GunDressing").Holding(
            new Node("Ground").With(new SpriteView("fields/mirkwood") { Layer = DrawLayers.Ground }),
            row
        );
    }

    sealed class DressWhenStarted(HeroWeaponManager dresser, EquipAsset gun) : Behaviour
    {
        protected override void OnStarted() => dresser.Equip(gun);
    }
}
