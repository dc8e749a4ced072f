namespace Quintar.Game.Data.Store;

/// <summary>The player store: reads the player's rows at start-up and carries out their saves.</summary>
public sealed partial class PlayerManager
{
    public const string DB_NAME = "gamedata2.sqlite";
    public const string DATE_FORMAT = Stamps.DayFormat;
    const int LastCommonAlly = 5;

    public readonly DataService ds = Shared<DataService>.GetOrCreate(() => DataService.Open(DB_NAME));
    public readonly List<MainHeroesDBModel> listMainHeroes = [];
    public Dictionary<int, AllyHeroesDBModel> listAlliesHeroes = [];
    public PlayerDataModel? _playerdata;

    /// <summary>The stacks that were in someone's slots at the last load.</summary>
    public readonly List<int> listItemEquip = [];

    /// <summary>A run that goes past midnight goes on counting into the day it started on.</summary>
    readonly DateTime _currentDate = Clock.Today;

    PlayerSaveLoginDBModel? loginRow;
    GameStatsDBModel? _gameStatsDBModel;

    PlayerManager() => Initialize();

    public PlayerSaveLoginDBModel _playerSaveLoginDBModel => loginRow ??= GetPlayerSaveLoginDBModel();
    public GameStatsDBModel gameStatsDBModel => _gameStatsDBModel ??= GetGameStatsDBModel();

    PlayerDataModel Record => _playerdata ??= PlayerState.Record;

    public static PlayerManager GetInstance() => Shared<PlayerManager>.GetOrCreate(() => new());

    public string GetCurrentDate() => Stamps.Day(_currentDate);

    /// <summary>The store's share of start-up, after the player model has loaded.</summary>
    public void GetPlayerData()
    {
        loginRow = GetPlayerSaveLoginDBModel();
        _gameStatsDBModel = GetGameStatsDBModel();
        _gameStatsDBModel.dayActive = Math.Max(_gameStatsDBModel.dayActive, Record.loginDay);
        ReadWearers();
        UpdateQuestDatabase();
    }

    public PlayerDataModel GetSavePlayerDataModel() => ds.FirstRow<PlayerDataModel>() ?? new();

    /// <summary>Adopts the record that the game will change from now on.</summary>
    public void SetPlayerData(PlayerDataModel record)
    {
        _playerdata = record;
        UpdateQuestClaimList();
        UpdateDailyQuestClaimList();
        FirstRowOr(record);
    }

    public PlayerSaveLoginDBModel GetPlayerSaveLoginDBModel() => FirstRowOr(new PlayerSaveLoginDBModel());

    public GameStatsDBModel GetGameStatsDBModel() => FirstRowOr(new GameStatsDBModel { id = 1, dayActive = 1 });

    public Dictionary<int, MainHeroesDBModel> GetListMainHeroes() =>
        ds.Rows<MainHeroesDBModel>().ToDictionary(row => row.charID);

    public MainHeroesDBModel? GetMainHeroWithID(int heroID) =>
        PlayerState.Model.listMainHeroesDB.GetValueOrDefault(heroID);

    public Dictionary<int, AllyHeroesDBModel> GetListAllyHeroes()
    {
        var rows = ds.Rows<AllyHeroesDBModel>();
        foreach (var row in rows)
            row.evolutionLevel = Math.Max(row.evolutionLevel, 1);

        if (rows.Exists(row => row.indexHero == 0))
            NumberAllies(rows);

        var byIndex = new Dictionary<int, AllyHeroesDBModel>();
        foreach (var row in rows)
            byIndex[row.indexHero] = row;

        return byIndex;
    }

    public void UpdateAllyData() => listAlliesHeroes = GetListAllyHeroes();

    /// <summary>Counted from the allies that the player holds now; the wearers' list is read only with the items.</summary>
    public int GetNumbAlliesEpic() =>
        PlayerState.Model.listAllyHeroesDB.Values.Count(row => row.charID > LastCommonAlly);

    /// <summary>Writes saved levels into the ally definitions, for saves that kept one ally under each definition's id.</summary>
    public void CheckAlliesHero()
    {
        foreach (var ally in GameDataManager.GetInstance().listSupportCharacter.listCharacters)
        {
            if (!listAlliesHeroes.TryGetValue(ally.charID, out var row))
                continue;

            ally.level = row.level;
            if (ally.skillList is not [var skill, ..])
                continue;

            if (string.IsNullOrEmpty(row.skillLevel))
                row.skillLevel = "1";

            skill.level = row.ReadSkillLevel();
        }
    }

    public Dictionary<int, ItemsDBModel> GetListItemsDB()
    {
        var rows = ds.Rows<ItemsDBModel>();
        if (rows.Count > 0)
            ReadWearers();

        foreach (var row in rows)
        {
            row.evolutionLevel = Math.Max(row.evolutionLevel, 1);
            row.equip = listItemEquip.Contains(row.counterID) ? 1 : 0;
        }

        return rows.ToDictionary(row => row.counterID);
    }

    /// <summary>Nothing, rather than an empty list, when no recipe is owned.</summary>
    public List<CraftDBModel>? GetListCraft() => ds.Rows<CraftDBModel>() is { Count: > 0 } rows ? rows : null;

    void Initialize() =>
        ds.Write(() =>
        {
            foreach (var table in Tables.MadeAtStartUp)
                ds.Write(() => ds._connection.CreateTable(table));
        });

    T FirstRowOr<T>(T fresh)
        where T : class, new()
    {
        if (ds.FirstRow<T>() is { } stored)
            return stored;

        ds.CreateItem(fresh);
        return fresh;
    }

    void ReadWearers()
    {
        UpdateAllyData();
        listMainHeroes.Clear();
        listMainHeroes.AddRange(ds.Rows<MainHeroesDBModel>());
        listItemEquip.Clear();
        listItemEquip.AddRange(
            listAlliesHeroes.Values.Concat<IWearer>(listMainHeroes).SelectMany(row => row.WornStacks())
        );
    }

    /// <summary>Old saves have allies without an index. They are numbered after the others, so that none is lost.</summary>
    void NumberAllies(List<AllyHeroesDBModel> rows)
    {
        int highest = rows.Max(row => row.indexHero);
        foreach (var row in rows.Where(row => row.indexHero == 0))
            row.indexHero = ++highest;

        ds.Write(() =>
        {
            ds.CreateTable<AllyHeroesDBModel>();
            rows.ForEach(row => ds._connection.InsertOrReplace(row));
        });
    }
}
