using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Allies;

/// <summary>Each ally kind in a side place of the castle, hitting the zombies before the wall, as its skill goes off.</summary>
sealed class AllyShowcase : IShowcase
{
    /// <summary>Ready a second after it stands; used by itself five seconds later.</summary>
    const float QuickCooldown = 2;
    const float UntilTheSkill = 6;

    public IEnumerable<Entry> Entries =>
        [
            .. Slugs.Allies.Select((slug, index) => new Entry($"allies/{slug}", game => Skill(game, index + 1))),
            new("allies/chain-lightning", ChainLightning),
            new("allies/stars-and-stun", StarsAndStun),
        ];

    /// <summary>How long after the skill goes off it is worth seeing.</summary>
    static float Moment(int id) =>
        id switch
        {
            1 or 2 or 3 => 0.45f,
            6 => 0.6f,
            7 => 0.7f,
            8 => 1.5f,
            _ => 0.5f,
        };

    static void Skill(Driver game, int id)
    {
        var castle = AlliesBesideTheWall.Battle(game);
        AlliesBesideTheWall.Knot(x: id % 2 == 0 ? 2 : -2);
        AlliesBesideTheWall.Place(castle, 1 + (id - 1) % 4, AlliesBesideTheWall.Ally(id, evolution: 3, QuickCooldown));
        game.Wait(UntilTheSkill + Moment(id));
    }

    /// <summary>The guardian's bolt on its third enemy of the knot.</summary>
    static void ChainLightning(Driver game)
    {
        var castle = AlliesBesideTheWall.Battle(game);
        AlliesBesideTheWall.Knot(x: 3, y: 2);
        AlliesBesideTheWall.Place(castle, 2, AlliesBesideTheWall.Ally(7, evolution: 2));
        game.Until(
            () => Stage.Scene.GetAllBelow<GiantGuardianLighting>().Any(bolt => bolt._hitEnemy.Count == 3),
            "a third jump"
        );
        game.Wait(0.15f);
    }

    /// <summary>An ally in each side place, with one to four stars; the two at the towers' feet stunned.</summary>
    static void StarsAndStun(Driver game)
    {
        var castle = AlliesBesideTheWall.Battle(game);
        AlliesBesideTheWall.Knot();
        int[] kinds = [4, 8, 6, 9];
        for (int key = 1; key <= 4; key++)
            AlliesBesideTheWall.Place(castle, key, AlliesBesideTheWall.Ally(kinds[key - 1], evolution: key));
        castle.leftHero2!.StunHero(5);
        castle.rightHero2!.StunHero(5);
        game.Wait(1.2f);
    }
}
