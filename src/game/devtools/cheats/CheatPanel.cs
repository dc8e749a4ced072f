using Quintar.Game.Devtools.Demos;

namespace Quintar.Game.Devtools.Cheats;

/// <summary>
/// The testers' panel over the current scene: made from its template on first use and again after a scene change took
/// it away, then shown and hidden.
/// </summary>
public sealed class CheatPanel : Behaviour
{
    public const string CheatPanelPath = "Prefabs/CheatCanvas";

    public Node? _canvas;
    public SkillHeroInGameUI? _heroSkill1;
    public SkillHeroInGameUI? _heroSkill2;
    public SkillHeroInGameUI? _heroSkill3;

    public static CheatPanel Instance
    {
        get
        {
            if (Shared<CheatPanel>.Value is { } panel && panel.Node.Exists())
                return panel;

            return Shared<CheatPanel>.Value = CheatPanelLayout.Template.Create();
        }
        set => Shared<CheatPanel>.Value = value;
    }

    protected override void OnCreated() => _canvas = Node;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>Every hero skill of the battle is ready again: the three-button panel's and the skill bar's.</summary>
    public void ResetSkills()
    {
        FindAllSKillUI();
        _heroSkill1?.ResetCooldown();
        _heroSkill2?.ResetCooldown();
        _heroSkill3?.ResetCooldown();
        foreach (var button in Stage.FindAll<SkillInGameControl>(includeInactive: true))
            button.ResetCooldown();
    }

    public void FindAllSKillUI()
    {
        _heroSkill1 = Known(_heroSkill1, 1);
        _heroSkill2 = Known(_heroSkill2, 2);
        _heroSkill3 = Known(_heroSkill3, 3);
    }

    static SkillHeroInGameUI? Known(SkillHeroInGameUI? known, int skillID) =>
        known.Exists()
            ? known
            : Stage.FindAll<SkillHeroInGameUI>(includeInactive: true).Find(button => button.skillID == skillID);

    public void OpenDebugScene()
    {
        if (MainController.GetInstance().goToScecen(DebugSceneLayout.Scene))
            Hide();
    }

    /// <summary>The battle's damage counter, on or off.</summary>
    public void ToggleDps() => Toggle(HeroDPSDebug.GetInstance()?.Node, HeroDPSDebugLayout.Build);

    /// <summary>The frame time in the corner, on or off.</summary>
    public void ToggleFrameTime() => Toggle(Stage.Find<FPSDisplay>()?.Node, FPSDisplayLayout.Build);

    static void Toggle(Node? shown, Func<Node> build)
    {
        if (shown.Exists())
            shown.Destroy();
        else
            Stage.Add(build());
    }
}
