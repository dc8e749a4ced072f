using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Tutorials;

/// <summary>What a player presses in the first battle, for the tests that need the battle past its lessons.</summary>
public static class FirstBattleSteps
{
    /// <summary>In a first battle that has just loaded: the opening's taps, which start the battle.</summary>
    public static void PassTheOpening(Driver game) =>
        Script.Play(game, "until Intro/Next\ntap Intro/Next\ntap Intro/Next\ntap Intro/TapToContinue\ngone Intro");

    /// <summary>The opening and both lessons, pressing what they point at; the battle then plays on to its win.</summary>
    public static void PlayTheLessons(Driver game)
    {
        PassTheOpening(game);
        Script.Play(
            game,
            "until TapLesson/LessonHand\nwait 1.2\ntap TapLesson/TapToContinue\nuntil SkillLesson/LessonSkill\ntap SkillLesson/LessonSkill"
        );
    }
}
