namespace Quintar.Game.Data;

public partial class GameDataManager
{
    /// <summary>Absent only during the first frames of start-up.</summary>
    public PlayerModel playerData = null!;

    public ListQuestModel _listCompleteQuestModel { get; set; } = new();
    public ListQuestModel _listDailyQuestModel { get; set; } = new();

    public ListQuestModel GetListQuestModel() => _listCompleteQuestModel;

    public ListQuestModel GetListDailyQuestModel() => _listDailyQuestModel;

    /// <summary>The player's own copy of the main hero, or else its definition.</summary>
    public CharacterModel? GetMainHero()
    {
        if (playerData == null)
            return null;

        int heroID = playerData._playerdata.mainHero;
        return Find(playerData.listMainCharacter, heroID) ?? GetMainHeroWithId(heroID);
    }

    public void RemoveAlliesHero(CharacterModel ally) => playerData.listSupportCharacter.listCharacters.Remove(ally);

    /// <summary>Starts the player over; the next use loads everything again.</summary>
    public void ResetData()
    {
        LootBoxManager.GetInstance().ResetData();
        PlayerEvents.Instance.RaiseStartedOver();
        playerData.ResetData();
        Shared<GameDataManager>.Drop();
    }

    /// <summary>Quest definitions hold no progress, so there is nothing to undo.</summary>
    public void ResetQuestData() { }

    void LoadPlayer()
    {
        playerData = new PlayerModel();
        playerData.GetPlayerData(gameConfig);
    }
}
