using System.Globalization;
using Quintar.Game.Quests.Tutorials;

namespace Quintar.Game.Data.Player;

/// <summary>All that the player owns, in memory: the saved rows, and the heroes, allies and items built from them.</summary>
public sealed partial class PlayerModel
{
    public const int FirstHeroID = 1;
    const int GuestNumbers = 9999999;
    const string GuestPrefix = "Guest ";

    public PlayerDataModel _playerdata = new();

    /// <summary>By <c>charID</c>.</summary>
    public Dictionary<int, MainHeroesDBModel> listMainHeroesDB = [];

    /// <summary>By <c>indexHero</c>.</summary>
    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];

    /// <summary>By <c>counterID</c>.</summary>
    public Dictionary<int, ItemsDBModel> listAllItemsDB = [];

    public readonly List<PlayerQuestData> QuestData = [];
    public readonly List<string> QuestClaimedData = [];

    readonly HeroData _mainHeroData = new();

    /// <summary>The stat model that screens bind to the hero on show.</summary>
    public HeroData mainHeroData => _mainHeroData;

    public List<CraftDBModel> listCraftModel { get; private set; } = [];

    static PlayerManager Store => PlayerManager.GetInstance();
    static GameDataManager Definitions => GameDataManager.GetInstance();

    /// <summary>Whether the last load found a new player, whom the title sends to the first battle.</summary>
    public bool IsNewPlayer { get; private set; }

    /// <summary>
    /// The load at launch. A new player is one who has neither taken a step of the tutorial nor owns a hero: only
    /// they are given the starting wallet, which replaces the saved one.
    /// </summary>
    public void GetPlayerData(GameConfiguration config)
    {
        VediraDeriRuriVizuruz.EnsureLoaded();
        _playerdata = Store.GetSavePlayerDataModel();
        IsNewPlayer = _playerdata.Tutorial == TutorialSteps.FirstBattle && Store.GetListMainHeroes().Count == 0;
        if (IsNewPlayer)
        {
            StartNewPlayer(config);
            return;
        }

        Store.SetPlayerData(_playerdata);
        TakeUpAfterTheFirstBattle();
        _playerdata.gift7day = Math.Max(_playerdata.gift7day, 0);
        GetPlayerSaveData();
        GameStageManager.GetInstance().CheckGameStage();
    }

    /// <summary>
    /// The first battle's win gives the first hero and the next step together, so a player who owns a hero at step 0
    /// has won it: the save was written in part, or came from a cloud copy whose tables went up apart.
    /// </summary>
    void TakeUpAfterTheFirstBattle()
    {
        if (_playerdata.Tutorial != TutorialSteps.FirstBattle)
            return;

        _playerdata.Tutorial = TutorialSteps.UpgradeWeapon;
        SavePlayerData();
    }

    /// <summary>Builds every list anew from the saved rows.</summary>
    public void GetPlayerSaveData()
    {
        listCraftModel = Store.GetListCraft() ?? [];
        if (string.IsNullOrEmpty(_playerdata.name))
        {
            _playerdata.name = GuestName();
            SavePlayerData();
        }

        LoadMainHeroes();
        RefundOldUpgrades();
        LoadAllies();
        LoadItems();
    }

    public void SavePlayerData() => Store.SavePlayerData();

    public CraftDBModel? GetCraftDBModel(int craftID) => listCraftModel.Find(row => row.craftID == craftID);

    /// <summary>Takes everything away but the first hero.</summary>
    public void ResetData()
    {
        Store.ResetData();
        GetDataStartGame();

        // The lists are read from the tables, so the wipe cannot wait for the next frame.
        Store.ds.Flush();
        Store.SetPlayerData(_playerdata);
        GetPlayerSaveData();
    }

    /// <summary>Written once and kept whatever the language: the boards and the cloud copy show it as it stands.</summary>
    static string GuestName() => GuestPrefix + Rng.Range(1, GuestNumbers).ToString(CultureInfo.InvariantCulture);

    void StartNewPlayer(GameConfiguration config)
    {
        var record = _playerdata;
        PlayerState.Wallet.Begin(
            record,
            Purse.Of(record) with
            {
                Coins = config.initialCoins,
                Gems = config.initialDiamond,
                Stamina = config.initialEnergy,
            }
        );
        record.level = config.initialLevel;
        record.vipLevel = config.initialViplevel;
        record.id = record.loginDay = record.zoneID = record.fixBug = 1;
        record.mainHero = FirstHeroID;
        record.stageID = record.gift7day = 0;
        record.Quest = record.DailyQuest = "";
        record.lastTimePlay = Stamps.Time(Clock.Now);
        record.name = GuestName();
        Prefs.SetInt("firstOpenApp", 1);

        Store.ResetQuestAsNew();
        Store.ResetAllyDataAsNew();
        Store.SetPlayerData(record);
        SavePlayerData();
        GetPlayerSaveData();
    }
}
