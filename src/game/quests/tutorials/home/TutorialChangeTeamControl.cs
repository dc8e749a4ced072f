namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// On the level start popup at its step: a word on the squad, after which the popup's own hands lead through it.
/// The step moves on when the word is said, so Play is free from then on.
/// </summary>
public sealed class TutorialChangeTeamControl : HomeLesson
{
    const float HandsAfter = 2;

    public string chatText => Lang.Text("lesson_squad_slots");

    protected override void Begin() => chat.Type(chatText, then: () => After(HandsAfter, Finish));

    void Finish()
    {
        Stage.Find<RaidLevelController>()?.ShowTutorialSquad();
        TutorialSteps.Complete(TutorialSteps.Research);
        chat.FadeOut();
    }
}
