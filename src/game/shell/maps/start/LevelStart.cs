namespace Quintar.Game.Shell.Maps.Start;

/// <summary>The last step of every way from the maps into a campaign battle.</summary>
public static class LevelStart
{
    public const string BattleScene = "GamePlayScene";

    /// <summary>Hands the level to the battle and starts the change; false when a change is already under way.</summary>
    public static bool Go(LevelModel level, LevelSaveModel entry)
    {
        var game = GameDataManager.GetInstance();
        (game.curLevelSelect, game.levelSelect) = (entry, level);
        return MainController.GetInstance().goToScecen(BattleScene);
    }
}
