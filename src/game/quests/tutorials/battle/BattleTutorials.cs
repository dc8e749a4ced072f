using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>Puts the lessons into the battles that teach: the first battle's, and the battle item lesson's canvas.</summary>
public static class BattleTutorials
{
    /// <summary>Over the battle screen, under the popups, so that pause and the end screens stay in front.</summary>
    public const int LessonOrder = 15;

    /// <summary>Once at start-up.</summary>
    public static void Install()
    {
        BattleSceneExtras.Add(parts =>
            parts.kind switch
            {
                BattleKind.Tutorial => TutorialSceneLayout.Build(parts),
                BattleKind.Campaign => ItemLessonCanvas(parts.castle),
                _ => null,
            }
        );
    }

    static Node ItemLessonCanvas(CastleIngameController castle)
    {
        var canvas = Screen(LessonOrder).Named("Lessons");
        (castle._canVas, castle.tutorialUsedSkill) = (canvas, TutorialUsedItemInGameLayout.Template);
        return canvas;
    }
}
