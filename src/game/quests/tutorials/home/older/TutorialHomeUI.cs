namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>The older set's hints, each pointing at the tab of the lesson that the step has due.</summary>
public sealed class TutorialHomeUI : Behaviour
{
    const int SkipFromStep = 3;
    const int FightHint = 3;
    const int EquipAlliesHint = 0;
    const int EquipItemsHint = 4;

    /// <summary>The hint at each step that has one.</summary>
    static readonly Dictionary<int, int> hintOfStep = new()
    {
        [1] = 0,
        [2] = 1,
        [4] = 2,
        [5] = 4,
        [6] = 4,
        [7] = 5,
    };

    /// <summary>Six hints, 0 to 5.</summary>
    public Node[] listTutorialObj = [];
    public Node? btnSkip;
    public Label? langSkip;

    public void ShowPopupTutorial()
    {
        langSkip?.Text = Lang.Text("skip");
        int step = PlayerState.Record.Tutorial;
        ShowOnly(hintOfStep.TryGetValue(step, out int hint) ? hint : -1);
        btnSkip?.SetActive(step >= SkipFromStep);
    }

    public void ShowPopupFight()
    {
        ShowOnly(FightHint);
        // Written without a save of the settings, as the hint has always done.
        Prefs.SetInt(TutorialSteps.ShowMapTutorialKey, 1);
    }

    public void ShowPopupEquipAllies() => ShowOnly(EquipAlliesHint);

    public void ShowPopupEquipItems() => ShowOnly(EquipItemsHint);

    void ShowOnly(int index)
    {
        foreach (var (i, hint) in listTutorialObj.Index())
            hint.SetActive(i == index);
    }

    public void SkipAllTutorial() => OlderLesson.EndGuidedStart(Node);
}
