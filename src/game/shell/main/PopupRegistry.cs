/*
 * Ties the ids that MainController passes to ShowCreated and Created to the templates of the
 * popups. Every constant has one row in the table that Build returns, so a new popup needs both a
 * constant and a row. The ids are keys, not positions: they have gaps, and the rows stand in
 * another order.
 */
namespace Quintar.Game.Shell.Main;

/// <summary>The templates of the shell's popups that are made on first use, by id.</summary>
public static class PopupRegistry
{
    public const int SellItem = 1;
    public const int BonusPack = 2;
    /// <summary>
    /// Built by a layout of its own, while the other three bonus packs take their templates from
    /// PopupBonusPackLayout.
    /// </summary>
    public const int BonusStartPack = 3;
    public const int BonusSpecialPack = 4;
    public const int LuckySpin = 5;
    public const int LuckySpinGold = 6;
    public const int Rating = 7;
    public const int BonusIAPPack = 9;
    public const int NotificationMoney = 10;
    public const int IAPSubscribe = 11;
    public const int DetailSubscribe = 12;
    public const int PackAllies = 13;
    /// <summary>
    /// The template must carry a RaidLevelController, since ShowPopupRaidLevel asks for it to fill
    /// in the level.
    /// </summary>
    public const int RaidLevel = 14;
    public const int Loading = 15;
    public const int AlliesDetail = 16;
    public const int TopUser = 17;
    public const int Profile = 18;
    public const int Event = 19;
    /// <summary>
    /// Serves recipes too: ShowPopupRecipe opens this popup and calls ShowCraftDetail, so its
    /// template must keep a DetailGameItemController.
    /// </summary>
    public const int ItemDetail = 20;
    public const int ChangeItem = 21;
    public const int Setting = 22;
    public const int LootBoxInfo = 23;
    /// <summary>
    /// Opened through Created rather than ShowCreated, so ShowPopupStarReward switches the node on
    /// itself.
    /// </summary>
    public const int StarReward = 24;
    /// <summary>
    /// The numbers jump from 24 to 40 here, and 8 is unused above.
    /// </summary>
    public const int BlackMarketDetail = 40;
    public const int CityTax = 41;

    /// <summary>Each popup's screen puts its template here.</summary>
    public static EnemyDataByID Build() =>
        new()
        {
            Enemys =
            [
                new(Loading, LoadingOverlayLayout.Template),
                new(RaidLevel, RaidLevelLayout.Template),
                new(TopUser, Online.Leaderboards.LeaderboardLayout.Template),
                new(Profile, Online.Profile.ProfileLayout.Template),
                new(Rating, Online.Rating.PopupRateGameLayout.Template),
                new(SellItem, PopupSellItemLayout.Template),
                new(ItemDetail, DetailGameItemLayout.Template),
                new(ChangeItem, ChangeItemLayout.Template),
                new(Setting, SettingLayout.Template),
                new(BlackMarketDetail, DetailBlackMarketLayout.Template),
                new(CityTax, CityTaxLayout.Template),
                new(NotificationMoney, NotificationMoneyLayout.Template),
                new(Event, PopupEventLayout.Template),
                new(BonusPack, PopupBonusPackLayout.Detail),
                new(BonusStartPack, StarterPackPopupLayout.Template),
                new(BonusSpecialPack, PopupBonusPackLayout.Bonus),
                new(BonusIAPPack, PopupBonusPackLayout.OnePack),
                new(LuckySpinGold, LuckyspinGoldLayout.Template),
                new(IAPSubscribe, PopupSubscribeLayout.Template),
                new(DetailSubscribe, DetailSubscribeLayout.Template),
                new(PackAllies, AlliesPackLayout.Template),
                new(LootBoxInfo, Economy.Lootbox.PopupLootBoxInfoLayout.Template),
                new(LuckySpin, Economy.Spin.LuckySpinLayout.Template),
                new(StarReward, Economy.Stars.PopupStarRewardNewLayout.Template),
                new(AlliesDetail, PopupAlliesDetailLayout.Template),
            ],
        };
}
