namespace Quintar.Game.Battle.Play;

/// <summary>Where a battle leads, and how it tells the player something.</summary>
public static class BattleScenes
{
    public const string GamePlay = "GamePlayScene";
    public const string Home = "HomeScene";
    public const string Tutorial = "TutorialScene";
    public const string Trial = "TrialScene";

    public static void GoTo(string scene) => Stage.Load(scene);

    public static void ShowAlert(string title, string text) => Log.Warn($"{title} {text}");
}
