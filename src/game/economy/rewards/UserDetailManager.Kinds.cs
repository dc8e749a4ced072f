namespace Quintar.Game.Economy.Rewards;

public sealed partial class UserDetailManager
{
    /// <summary>
    /// The values of six independent classifications. Some are never produced here; 14 to 17 also tag what a sale-off
    /// pack answers.
    /// </summary>
    public enum UserCatalogDetail
    {
        VipUser,
        IAPUser,
        AdsUser,
        HardCodeUSer,
        PlayLessUser,
        LowDevice,
        HightDevice,
        TableUser,
        TrendIAP,
        TrendADS,
        NewUser,
        OldUser,
        Normal,
        Other,
        NoGem,
        NoCoins,
        LessAllies,
        LessItems,
    }

    /// <summary>0 to 2 never paid, by videos watched; 3 to 8 paid, by how much.</summary>
    public enum UserGroupTypeDetail
    {
        NoPaySub1,
        NoPaySub2,
        NoPaySub3,
        PaySub1,
        PaySub2,
        PaySub3,
        MuchPaySub1,
        MuchPaySub2,
        MuchPaySub3,
    }
}
