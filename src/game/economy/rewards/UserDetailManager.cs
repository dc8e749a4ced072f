namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// Sorts the player into segments from what the game has counted about them: money spent, VIP, videos watched,
/// progress, and how often the shop was opened or gems and coins ran out. Kept in memory only; callers refresh it
/// right before they read it.
/// </summary>
public sealed partial class UserDetailManager
{
    const int AdsUserAbove = 30;
    const int NormalAdsBelow = 16;
    const int NewUserBelowDays = 3;
    const int OldUserAboveDays = 4;
    const int CountedAbove = 10;

    public UserCatalogDetail _userCatalog1 = UserCatalogDetail.Other;
    public UserCatalogDetail _userCatalog2 = UserCatalogDetail.Other;
    public UserCatalogDetail _userCatalog3 = UserCatalogDetail.Other;
    public UserCatalogDetail _userCatalog4 = UserCatalogDetail.Other;
    public UserCatalogDetail _userCatalog5 = UserCatalogDetail.Other;
    public UserCatalogDetail _userCatalog6 = UserCatalogDetail.Other;

    public UserGroupTypeDetail userGroupTypeDetail;

    /// <summary>Lucky spins and the rewarded videos watched for double coins, together.</summary>
    public int totalUserAds;

    UserDetailManager() { }

    /// <summary>A purchase may move the player into another group.</summary>
    public static void Install() => PurchaseGrants.OnGranted(_ => GetInstance().GetUserDetail());

    public static UserDetailManager GetInstance() =>
        Shared<UserDetailManager>.GetOrCreate(() =>
        {
            var manager = new UserDetailManager();
            manager.GetUserDetail();
            return manager;
        });

    public void GetUserDetail()
    {
        var player = PlayerState.Record;
        float spent = Prefs.GetFloat(SegmentKeys.TotalMoneyBuy);
        bool vip = player.vipLevel > 1;

        totalUserAds = SegmentKeys.Videos.Sum(key => Prefs.GetInt(key));
        _userCatalog2 = totalUserAds switch
        {
            > AdsUserAbove => UserCatalogDetail.AdsUser,
            < NormalAdsBelow => UserCatalogDetail.Normal,
            _ => UserCatalogDetail.TrendADS,
        };
        _userCatalog1 =
            vip ? UserCatalogDetail.VipUser
            : spent > 0 ? UserCatalogDetail.IAPUser
            : player.loginDay > OldUserAboveDays ? UserCatalogDetail.OldUser
            : player.loginDay < NewUserBelowDays ? UserCatalogDetail.NewUser
            : UserCatalogDetail.Normal;
        _userCatalog3 = ProgressOf(player);

        // Once reached, these stay for the rest of the run.
        if (Prefs.GetInt(SegmentKeys.NumbOpenShop) > CountedAbove)
            _userCatalog4 = UserCatalogDetail.TrendIAP;
        if (Prefs.GetInt(SegmentKeys.NoGemCount) > CountedAbove)
            _userCatalog5 = UserCatalogDetail.NoGem;
        if (Prefs.GetInt(SegmentKeys.NoCoinsCount) > CountedAbove)
            _userCatalog6 = UserCatalogDetail.NoCoins;

        userGroupTypeDetail = PayGroup(spent, vip, totalUserAds);
        if (player.zoneID == 1 && totalUserAds == 0 && userGroupTypeDetail == UserGroupTypeDetail.NoPaySub1)
            userGroupTypeDetail = (UserGroupTypeDetail)PlayerManager.GetInstance().gameStatsDBModel.userSubGroup;
    }

    /// <summary>The factor by which the lucky spin multiplies its coin prizes for this player.</summary>
    public float GetLuckySpinValue()
    {
        GetUserDetail();
        var remote = RemoteSettingSaveGame.GetInstance();
        if (_userCatalog1 is UserCatalogDetail.VipUser or UserCatalogDetail.IAPUser)
            return remote.LuckySpinPurchaseUser;
        if (_userCatalog2 == UserCatalogDetail.AdsUser)
            return remote.LuckySpinADSUser;

        return _userCatalog3 switch
        {
            UserCatalogDetail.PlayLessUser => remote.LuckySpinPlayLessUser,
            UserCatalogDetail.HardCodeUSer => remote.LuckySpinHardCoreUser,
            _ => remote.LuckySpinNormalUser,
        };
    }

    static UserCatalogDetail ProgressOf(PlayerDataModel player)
    {
        bool fastStart = player.loginDay <= 2 && player.zoneID == 2 && player.stageID > 7;
        if (player.zoneID > 2 || fastStart)
            return UserCatalogDetail.HardCodeUSer;

        return player.loginDay > player.zoneID ? UserCatalogDetail.PlayLessUser : UserCatalogDetail.Normal;
    }

    /// <summary>Payers by what they spent, in US dollars; the others by how many videos they watched.</summary>
    static UserGroupTypeDetail PayGroup(float spent, bool vip, int videos) =>
        (vip, spent) switch
        {
            (true, >= 20) => UserGroupTypeDetail.MuchPaySub3,
            (true, > 10) => UserGroupTypeDetail.MuchPaySub2,
            (true, _) => UserGroupTypeDetail.MuchPaySub1,
            (_, >= 40) => UserGroupTypeDetail.MuchPaySub3,
            (_, >= 20) => UserGroupTypeDetail.MuchPaySub2,
            (_, >= 10) => UserGroupTypeDetail.MuchPaySub1,
            (_, >= 5) => UserGroupTypeDetail.PaySub3,
            (_, >= 2) => UserGroupTypeDetail.PaySub2,
            (_, > 0) => UserGroupTypeDetail.PaySub1,
            _ when videos == 0 => UserGroupTypeDetail.NoPaySub1,
            _ when videos <= 5 => UserGroupTypeDetail.NoPaySub2,
            _ => UserGroupTypeDetail.NoPaySub3,
        };
}
