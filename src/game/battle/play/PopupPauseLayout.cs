/*
 * Builds the pause popup as a hidden node and wires its buttons to the battle and the popup host.
 * The labels land in a PopupPauseUI attached to the same node, which fills their texts whenever it
 * is enabled.
 */
namespace Quintar.Game.Battle.Play;

/// <summary>Continue, replay and home. Only a campaign battle can be replayed, and a tutorial has no home to go to yet.</summary>
public static class PopupPauseLayout
{
    public static Node Build(
        GamePlayController battle,
        GamePopupInGameController popups,
        bool canReplay,
        bool canGoHome
    )
    {
        var pause = new PopupPauseUI();
        // Shared by the Continue button and the popup's own close, so that either way out also
        // resumes the battle.
        void Continue()
        {
            popups.ClosePopup();
            battle.ContinueGame();
        }

        var buttons = Column(
            36,
            Button(Key("continue"), Tone.Go, out pause.langContinue, Continue, ButtonSize.Large).Named("Continue")
        );
        // Without this button langReplay stays null, which PopupPauseUI skips; langHome works
        // alike.
        if (canReplay)
            buttons.Add(
                Button(Key("replay"), Tone.Gold, out pause.langReplay, battle.ReplayGame, ButtonSize.Large)
                    .Named("Replay")
            );
        if (canGoHome)
            buttons.Add(
                Button(Key("home"), Tone.Info, out pause.langHome, battle.HomeScene, ButtonSize.Large).Named("Home")
            );
        return Popup(out pause.langTitle, buttons, onClose: Continue, tone: Tone.Info)
            .Named("PopupPause")
            .With(pause, new PopupController())
            .Hidden();
    }
}
