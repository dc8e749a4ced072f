using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Results;

/// <summary>Hangs the end popups on every battle's popup host.</summary>
public static class BattleResults
{
    /// <summary>Once at start-up.</summary>
    public static void Install() =>
        BattleSceneExtras.Add(parts =>
        {
            var popups = parts.popups;
            popups.winTemplate = parts.kind == BattleKind.Campaign ? PopupWinLayout.Campaign : PopupWinLayout.Lesson;
            popups.onWinShown = popup => popup.Need<PopupWinController>().ShowPopupWin();
            if (parts.kind == BattleKind.Campaign)
            {
                popups.loseTemplate = PopupLoseLayout.Template;
                popups.onLoseShown = popup => popup.Need<PopupLoseController>().ShowPopupLose();
            }

            return null;
        });
}
