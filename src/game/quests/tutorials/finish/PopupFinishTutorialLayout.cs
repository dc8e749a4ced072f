/*
 * Lays out the closing popup and wires it to a PopupFinishTutorialUI, whose ClaimAction runs from
 * the button; the amount shown and the amount paid both come from its Coins constant, so they
 * change together.
 */
namespace Quintar.Game.Quests.Tutorials.Finish;

/// <summary>The end of the lessons: the warden's word of praise and a heap of coins to claim.</summary>
public static class PopupFinishTutorialLayout
{
    public static readonly Template<PopupFinishTutorialUI> Template = new("PopupFinishTutorial", Build);

    static Node Build()
    {
        var ui = new PopupFinishTutorialUI();
        // One controller goes both into ui.popup and onto the node below, so that ClosePopup in
        // ClaimAction closes this very popup; ui.popup has no other source here.
        var popup = ui.popup = new PopupController();
        var node = Popup(
                Key("finish_tutorial_title"),
                Column(
                    36,
                    Stack(SunRays(420), Avatar("portraits/warden", size: 230)),
                    BodyText(Key("finish_tutorial")).Width(720).Ref(out Label text),
                    Amount("icons/coin", ZTHelper.FormatGameMoney(PopupFinishTutorialUI.Coins)),
                    Button(Key("claim"), Tone.Go, out Label claim, ui.ClaimAction, ButtonSize.Large).Named("Claim")
                ),
                tone: Tone.Gold,
                crest: Icon("icons/trophy", 170)
            )
            .Named("PopupFinishTutorial")
            .With(ui, popup)
            .Hidden();
        (ui.lblFinishTutorial, ui.lblClaim) = (text, claim);
        return node;
    }
}
