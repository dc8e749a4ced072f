using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// Hangs the end popups on every battle's popup host, each behind the step that decides, records and pays its end
/// before the popup opens.
/// </summary>
public static class BattleResults
{
    /// <summary>Once at start-up.</summary>
    public static void Install() =>
        BattleSceneExtras.Add(parts =>
        {
            var (popups, kind) = (parts.popups, parts.kind);
            popups.winTemplate = kind == BattleKind.Campaign ? PopupWinLayout.Campaign : PopupWinLayout.Lesson;
            popups.settleWin = () =>
            {
                var won = BattleOutcome.Win(BattleEnd.OfThisBattle(kind));
                return popup => popup.Need<PopupWinController>().ShowPopupWin(won);
            };
            if (kind == BattleKind.Campaign)
            {
                popups.loseTemplate = PopupLoseLayout.Template;
                popups.settleLose = () =>
                {
                    var lost = BattleOutcome.Defeat(BattleEnd.OfThisBattle(kind));
                    return popup => popup.Need<PopupLoseController>().ShowPopupLose(lost);
                };
            }

            return null;
        });
}
