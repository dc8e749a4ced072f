namespace Quintar.Game.Data.Player;

/// <summary>The short way to the player's state, and the one list of the managers that hold its rows.</summary>
public static class PlayerState
{
    public static PlayerModel Model => GameDataManager.GetInstance().playerData;
    public static PlayerDataModel Record => Model._playerdata;

    /// <summary>Start-up begins with this: it finishes the pending saves and lets go of every row, so all are read anew.</summary>
    public static void Forget()
    {
        Shared<DataService>.Value?.Flush();
        Shared<DataService>.Value?.Unseal();
        Shared<GameDataManager>.Drop();
        Shared<PlayerManager>.Drop();
        Shared<GameStageManager>.Drop();
        Shared<CastleManager>.Drop();
        Shared<BossHunterManager>.Drop();
        Shared<CannonManager>.Drop();
        Shared<SkillManager>.Drop();
        Shared<CraftManager>.Drop();
        Shared<LootBoxManager>.Drop();
        Shared<Economy.Stars.StarRewardManager>.Drop();
    }

    /// <summary>Reads the whole save at once, where the splash screen spreads the same steps over its frames.</summary>
    public static void Load()
    {
        Forget();
        GameDataManager.GetInstance();
        PlayerManager.GetInstance().GetPlayerData();
        GameStageManager.GetInstance();
        CastleManager.GetInstance().GetCastleData();
        CannonManager.GetInstance().GetListCannonData();
        SkillManager.GetInstance().GetListSkillItemDBModel();
    }
}
