namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>
/// Leads the first battle through its two lessons, tap-to-shoot and then a hero's skill, each holding the battle while
/// it is open, and offers Skip a while after the first one opened. Once the battle is won, nothing more opens and Skip
/// goes away, so that neither a lesson nor a second payment comes over the win.
/// </summary>
public sealed class TutorialController : Behaviour
{
    const float FirstLessonAfter = 3;
    const float SkipAfter = 15;
    const float NextLessonAfter = 12;

    /// <summary>Entry 0 is the tap-to-shoot lesson, entry 1 the skill lesson.</summary>
    public List<TutorialInGameStep2> stepsObj = [];

    /// <summary>The frame behind every lesson.</summary>
    public Node popupTutorial = null!;
    public Node btnSkip = null!;
    public int step;
    public GamePlayController _gamePlayController = null!;

    bool isOver;

    /// <summary>A battle that is won, or on its way to the win after Skip, has no lesson left.</summary>
    bool BattleIsOver =>
        isOver
        || _gamePlayController.gameStatus is GameStatus.Win or GameStatus.GameOver
        || _gamePlayController._isSlowMotion;

    protected override void OnStarted()
    {
        btnSkip.SetActive(false);
        Run(ShowStepGame(FirstLessonAfter));
    }

    protected override void OnUpdate()
    {
        if (!isOver && BattleIsOver)
            EndLessons();
    }

    public IEnumerator<Wait> ShowStepGame(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        if (BattleIsOver || stepsObj.ElementAtOrDefault(step) is not { } lesson)
            yield break;

        popupTutorial.SetActive(true);
        lesson.Node.SetActive(true);
        _gamePlayController.gameStatus = GameStatus.Idle;
        yield return Wait.Seconds(SkipAfter);
        if (!BattleIsOver)
            btnSkip.SetActive(true);
    }

    /// <summary>A lesson has ended: the battle goes on, and the next lesson comes a while later.</summary>
    public void FinishStep(int finished)
    {
        step = finished + 1;
        if (BattleIsOver)
            return;

        _gamePlayController.gameStatus = GameStatus.Play;
        if (step <= 1)
            Run(ShowStepGame(NextLessonAfter));
    }

    /// <summary>Ends the battle at once, as a win that pays the lesson's rewards; only once, and not after the win.</summary>
    public void SkipTutorial()
    {
        if (BattleIsOver)
            return;

        EndLessons();
        _gamePlayController.gameStatus = GameStatus.GameOver;
        _gamePlayController.SkipTutotorialScene();
    }

    void EndLessons()
    {
        isOver = true;
        StopRoutines();
        btnSkip.SetActive(false);
        popupTutorial.SetActive(false);
        foreach (var lesson in stepsObj)
            lesson.Close();
    }
}
