using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Workbench.Showcase.Kinds;

/// <summary>A squad of chosen kinds on the wall before a crowd that stands its ground, for the showcase and the tests.</summary>
public static class KindsOnTheWall
{
    /// <summary>What a fighting skill of a hero deals, in percent of the hero's damage, where the data gives a buff.</summary>
    const float SkillDamagePercent = 300;

    /// <summary>How far round its point such a skill reaches.</summary>
    const float SkillReach = 2.5f;

    /// <summary>The heroes in the order given, each with a gun; skills that would only buff are made to strike too.</summary>
    /// <param name="shooting">Without it the heroes hold their fire, so that only what is asked of them hits.</param>
    public static List<MainHeroIngameController> Build(Driver game, int[] ids, int gun = 1, bool shooting = true)
    {
        game.Prepare();
        var save = new SaveBuilder().PastTheTutorial().Heroes(ids, level: 20);
        foreach (int id in ids)
            save.Wearing(heroID: id, itemID: gun, level: 5);
        save.Save();

        var heroes = ids.Select(id => HeroesOnTheWall.OwnedHeroes().First(hero => hero.charID == id)).ToList();
        foreach (var skill in heroes.SelectMany(hero => hero.skillList))
        {
            skill.damagePercentIncrease = MathF.Max(skill.damagePercentIncrease, SkillDamagePercent);
            skill.atkRange = MathF.Max(skill.atkRange, SkillReach);
        }
        List<MainHeroIngameController> squad =
        [
            .. HeroesOnTheWall.Build(heroes).Select(slot => slot._mainHeroController!),
        ];
        if (!shooting)
            squad.ForEach(hero => hero.shootInterval = float.PositiveInfinity);
        return squad;
    }

    /// <summary>Rows of zombies that do not walk, tough enough to show many hits.</summary>
    public static List<Enemy> Crowd(int rows = 2, float nearest = 0, int perRow = 6) =>
        [
            .. Enumerable
                .Range(0, rows * perRow)
                .Select(i =>
                    StandingZombie(
                        -4.4f + (i % perRow) * (8.8f / (perRow - 1)),
                        nearest + (i / perRow) * 3 + (i % 2) * 0.8f,
                        id: 1 + i % 4
                    )
                ),
        ];

    /// <summary>Runs <paramref name="act"/> now and at a steady beat after.</summary>
    public static void Every(float seconds, Action act) => Stage.Add(new Node("Beat")).Attach(new Beat(seconds, act));

    /// <summary>A zombie that does not walk, tough enough to show many hits.</summary>
    public static Enemy StandingZombie(float x, float y, int id = 1) =>
        HeroesOnTheWall.Zombie(
            x,
            y,
            model =>
            {
                model.speed = 0;
                model.blood *= 60;
            },
            id
        );

    sealed class Beat(float seconds, Action act) : Behaviour
    {
        protected override void OnStarted() => Schedule(nameof(Beat), 0, act, seconds);
    }
}
