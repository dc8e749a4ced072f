namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// Over the win popup of the tenth level: the new hero is named, and a button lets the player read on. It moves no
/// step; the hero lesson at home does.
/// </summary>
public sealed class TutorialNewHero : HomeLesson
{
    const float ButtonAfter = 2;

    public string chatText => Lang.Text("lesson_new_survivor_find");

    /// <summary>Closes the notice.</summary>
    public Node btnTab = null!;

    protected override void Begin() => chat.Type(chatText, then: () => After(ButtonAfter, OfferClose));

    void OfferClose()
    {
        btnTab.SetActive(true);
        // The button itself closes the notice; pointing only lights it.
        PointAt(btnTab, () => { });
    }

    public void ClosePopup()
    {
        StopPointing();
        btnTab.SetActive(false);
        chat.FadeOut();
    }
}
