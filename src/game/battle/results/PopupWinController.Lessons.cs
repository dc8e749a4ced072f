namespace Quintar.Game.Battle.Results;

// What the win's lesson gave, in the special cells, and the hand that points the way home.
public sealed partial class PopupWinController
{
    const float HandScale = 1.15f;
    const float HandBeat = 0.3f;

    void ShowLesson(WinLesson lesson)
    {
        foreach (var (cell, item) in lesson.BattleItems)
            if (listItemEndGame.ElementAtOrDefault(cell) is { } shown)
            {
                shown.Node.SetActive(true);
                shown.ShowItemInGame(item);
            }

        foreach (var (cell, reward) in lesson.Gifts)
            ShowInCell(cell, reward);
        if (lesson.NewHero)
            CastleIngameController.GetInstance()?.ShowTutorialNewHero();
        if (lesson.PointsHome)
            PointAtHome();
    }

    /// <summary>The hand points at Home, the only way on, since the home screen has the next lesson.</summary>
    void PointAtHome()
    {
        btnNextStage?.SetActive(false);
        if (handTutorialHome == null)
            return;

        handTutorialHome.SetActive(true);
        handTutorialHome.TweenScale(HandScale, HandBeat).Looped(Tween.Forever, backAndForth: true);
    }
}
