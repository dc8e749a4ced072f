namespace Quintar.Game.Battle.Play;

/// <summary>The scenes that a battle is played in or leads to.</summary>
public static class BattleScenes
{
    public const string GamePlay = "GamePlayScene";
    public const string Home = "HomeScene";
    public const string Tutorial = "TutorialScene";
    public const string Trial = "TrialScene";
    public const string BossHunter = "BossHunterScene";
    public const string Boss = "BossScene";
}
