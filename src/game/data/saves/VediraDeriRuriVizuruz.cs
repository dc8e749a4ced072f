namespace Quintar.Game.Data.Saves;

/// <summary>Keeps what lives outside the database, in three small files: cards and research, treasure keys, city tax.</summary>
public sealed class VediraDeriRuriVizuruz
{
    public const string USER_DATA_PATH = "GameData/user.dat";
    public const string TREASURE_DATA_PATH = "GameData/treasuredata.dat";
    public const string CITY_TAX_DATA_PATH = "GameData/citytax.dat";
    const int WelcomeKeyBox = 1;

    public UserData _userData = new();
    public TreasureSaveData _treasureSaveData = new();
    public CityTaxSaveData _cityTaxSaveData = new();

    /// <summary>The owned perks: copies of their definitions, each at its saved level.</summary>
    public readonly List<ReSearchSkillModel> listReSearchSkillModel = [];

    VediraDeriRuriVizuruz() => InitAllData();

    public static VediraDeriRuriVizuruz instance => Shared<VediraDeriRuriVizuruz>.GetOrCreate(() => new());

    public UserData userData => _userData;

    /// <summary>Start-up calls this, so that a damaged file is reported before play begins.</summary>
    public static void EnsureLoaded() => _ = instance;

    /// <summary>
    /// Start-up reads the three files on another thread while the title keeps drawing, so that however large they are
    /// no frame waits for them; the files are then taken as they were read.
    /// </summary>
    /// <returns>Whether the reads are done.</returns>
    public static Func<bool> StartReading()
    {
        if (Shared<VediraDeriRuriVizuruz>.Value != null)
            return static () => true;

        Func<bool>[] reads =
        [
            SaveFile.ReadAhead<UserData>(USER_DATA_PATH),
            SaveFile.ReadAhead<TreasureSaveData>(TREASURE_DATA_PATH),
            SaveFile.ReadAhead<CityTaxSaveData>(CITY_TAX_DATA_PATH),
        ];
        return () => reads.All(done => done());
    }

    public bool CheckExistData(string path) => File.Exists(SaveFolder.PathOf(path));

    public void InitAllData()
    {
        LoadUserData();
        LoadTreasureData();
        if (SaveFile.Read<CityTaxSaveData>(CITY_TAX_DATA_PATH) is { } saved)
            _cityTaxSaveData = new CityTaxSaveData { listCityTaxSave = Entries(saved.listCityTaxSave) };
        else
            SetupNewCityTax();
    }

    public void SetUpNewUserData()
    {
        _userData = new UserData();
        listReSearchSkillModel.Clear();
        SaveUserData();
    }

    public void SetupNewCityTax()
    {
        _cityTaxSaveData = new CityTaxSaveData();
        SaveCityTaxSaveData();
    }

    public void SaveUserData(Action? onComplete = null, string path = USER_DATA_PATH)
    {
        SaveFile.Write(path, _userData);
        onComplete?.Invoke();
    }

    public void SaveTreasureData() => SaveFile.Write(TREASURE_DATA_PATH, _treasureSaveData);

    public void SaveCityTaxSaveData() => SaveFile.Write(CITY_TAX_DATA_PATH, _cityTaxSaveData);

    public int GetHeroCard(int heroID) =>
        _userData.listHeroCardModel.Find(cards => cards.heroID == heroID)?.numbCard ?? 0;

    /// <param name="numbCard">Negative to spend cards.</param>
    public void AddHeroCard(int numbCard, int heroID)
    {
        var cards = _userData.listHeroCardModel.Find(known => known.heroID == heroID);
        if (cards == null)
            _userData.listHeroCardModel.Add(cards = new HeroCardModel { heroID = heroID });

        cards.numbCard = Counts.Add(cards.numbCard, numbCard);
        SaveUserData();
        PlayerEvents.Instance.RaiseHeroesChanged();
    }

    /// <summary>Adds levels to a perk, owned or not, up to its last.</summary>
    public void AddReSearchSkill(ReSearchSkillModel skill, int level)
    {
        var saved = _userData.listReSearchSkillSave.Find(known => known.skillID == skill.skillID);
        if (saved == null)
            _userData.listReSearchSkillSave.Add(saved = new ReSearchSkillSaveModel { skillID = skill.skillID });

        saved.level = Math.Min(saved.level + level, skill.listSkillLevel.Count);
        OwnedCopyOf(skill).curLevel = saved.level;
        SaveUserData();
    }

    public void UpgradeReSearchSkill(ReSearchSkillModel skill)
    {
        AddReSearchSkill(skill, 1);
        skill.curLevel = OwnedCopyOf(skill).curLevel;
    }

    /// <summary>Adds keys for the box, or without one for the box of that id.</summary>
    public void AddTreasureKey(int numb, TreaSureModel? treasureModel, int treasureID = 0)
    {
        if (treasureModel == null && treasureID <= 0)
            return;

        int box = treasureModel?.id ?? treasureID;
        _treasureSaveData.treasureKey[box] = Counts.Add(_treasureSaveData.GetTreasureKey(box), numb);
        SaveTreasureData();
    }

    /// <summary>A file may lack a list, or hold a gap in one.</summary>
    static List<T> Entries<T>(List<T>? saved) => [.. saved?.Where(entry => entry != null) ?? []];

    void LoadUserData()
    {
        if (SaveFile.Read<UserData>(USER_DATA_PATH) is not { } saved)
        {
            SetUpNewUserData();
            return;
        }

        _userData = new UserData
        {
            listHeroCardModel = Entries(saved.listHeroCardModel),
            listReSearchSkillSave = Entries(saved.listReSearchSkillSave),
        };
        listReSearchSkillModel.Clear();
        foreach (var entry in _userData.listReSearchSkillSave)
        {
            if (GameAssetDataManager.GetInstance().GetReSearchSkillWithID(entry.skillID) is { } perk)
                OwnedCopyOf(perk).curLevel = Math.Min(entry.level, perk.listSkillLevel.Count);
        }
    }

    void LoadTreasureData()
    {
        _treasureSaveData = SaveFile.Read<TreasureSaveData>(TREASURE_DATA_PATH) ?? new();
        _treasureSaveData.numbOpenTreaSure ??= [];
        _treasureSaveData.timeOpenTreaSure ??= [];
        _treasureSaveData.treasureKey ??= [];
        if (_treasureSaveData.treasureKey.Count == 0)
            AddTreasureKey(1, null, WelcomeKeyBox);
    }

    ReSearchSkillModel OwnedCopyOf(ReSearchSkillModel perk)
    {
        if (listReSearchSkillModel.Find(owned => owned.skillID == perk.skillID) is { } found)
            return found;

        var copy = new ReSearchSkillModel();
        copy.CopyFromOther(perk);
        listReSearchSkillModel.Add(copy);
        return copy;
    }
}
