namespace Quintar.Game.Data.Player;

/// <summary>The short way to the player's state, and the one list of the managers that hold its rows.</summary>
public static class PlayerState
{
    public static PlayerModel Model => GameDataManager.GetInstance().playerData;
    public static PlayerDataModel Record => Model._playerdata;

    /// <summary>The wallet's keeper, handed in as the game is prepared: the data folder changes the wallet through it.</summary>
    public static IWalletKeeper Wallet { get; set; } = null!;

    /// <summary>
    /// A change to the record, the wallet's or the campaign's, and its save in one step; every screen hears of the wallet.
    /// The wallet's figures change through the ledger only, which comes here.
    /// </summary>
    public static void Change(Action change)
    {
        change();
        PlayerManager.GetInstance().SavePlayerData();
        PlayerEvents.Instance.RaiseWalletChanged();
    }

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
        Shared<StarRewardManager>.Drop();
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
