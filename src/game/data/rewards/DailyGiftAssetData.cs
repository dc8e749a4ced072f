namespace Quintar.Game.Data.Rewards;

/// <summary>The gifts of a new player's first seven days.</summary>
public class DailyGiftAssetData : ListDailyGiftModel
{
    public static DailyGiftAssetData Load() => DataFiles.SevenDayGift.Load<DailyGiftAssetData>();

    public DailyBonusModel? GetDailyGiftModel(int day) => listDailyBonusModel.Find(gift => gift.day == day);
}
