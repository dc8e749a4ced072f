using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The player's one record: wallet, place in the campaign, tutorial step and daily counters.</summary>
public sealed partial class PlayerDataModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int money { get; set; }
    public int diamond { get; set; }
    public int stamina { get; set; }
    public int level { get; set; }

    /// <summary>Above 1 means VIP.</summary>
    public int vipLevel { get; set; }
    public int mainHero { get; set; }
    public string? name { get; set; }

    /// <summary>The highest stage cleared in the current zone; 0 on entering it.</summary>
    public int stageID { get; set; }
    public int raidTicket { get; set; }
    public int zoneID { get; set; }

    /// <summary>The last start, as MM/dd/yyyy HH:mm:ss.</summary>
    public string? lastTimePlay { get; set; }

    /// <summary>The day on the gift calendar, 1 to 30.</summary>
    public int loginDay { get; set; }

    /// <summary>Claimed story steps, as in "3.1_3.2_5.1".</summary>
    public string? Quest { get; set; }
    public string? DailyQuest { get; set; }

    /// <summary>0 until the first tutorial; most features open at 9.</summary>
    public int Tutorial { get; set; }

    /// <summary>Free openings left today.</summary>
    public int coinLootBox { get; set; }
    public int gemLootBox { get; set; }
    public string? timeCoinLootBoxOpen { get; set; }
    public string? timeGemLootBoxOpen { get; set; }
    public int starBonus { get; set; }

    /// <summary>0 on an old record that is still owed its gem refund.</summary>
    public int fixBug { get; set; }
    public int gift7day { get; set; }
    public int removeAds { get; set; }
    public int bossHunterDaily { get; set; }
    public int numbAdsBossHunter { get; set; }
    public int reSearchPoint { get; set; }
    public int scrap { get; set; }

    /// <summary>1 while a tutorial step is armed to start.</summary>
    public int readyTutorial { get; set; }
}
