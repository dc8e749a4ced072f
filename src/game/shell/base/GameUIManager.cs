namespace Quintar.Game.Shell.Base;

/// <summary>Hears the back key in every scene.</summary>
public sealed class GameUIManager : Behaviour
{
    /// <summary>True while a battle runs, whose controller handles the key itself.</summary>
    public bool inGamePlay;

    public static GameUIManager? instance => Shared<GameUIManager>.Value;

    public static GameUIManager GetInstance() =>
        instance ?? Stage.Keep(new Node(nameof(GameUIManager))).Attach(new GameUIManager());

    // Created at once, so that the first frame's key is not lost; one placed in a scene takes over when it starts.
    protected override void OnCreated() => Shared<GameUIManager>.Value ??= this;

    protected override void OnStarted() => Shared<GameUIManager>.Value = this;

    protected override void OnUpdate()
    {
        if (instance == this && Input.BackPressed)
            OnBack();
    }

    void OnBack()
    {
        if (AppShell.Current.CloseCurrentPopup())
            Input.ConsumeBack();
        else if (!inGamePlay && BackLayers.CloseTop())
            Input.ConsumeBack();
        else if (!inGamePlay && GamePopupController.GetInstance() is { } home)
        {
            Input.ConsumeBack();
            if (!home.CloseCurrentPopup())
                AppShell.Current.ShowPopupQuitGame();
        }
    }
}
