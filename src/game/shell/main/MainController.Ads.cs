namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Interstitials asked for in this run; the pacing counts them.</summary>
    public int numbAds;

    /// <summary>After a won level: shows an interstitial when the player's cadence says so.</summary>
    public bool ShowAds()
    {
        var record = PlayerState.Record;
        if (RemoteSettingSaveGame.GetInstance() is not { adsInterstitial: true } remote)
            return false;
        if ((record.zoneID == 1 && record.stageID < 7) || record.removeAds == 1 || Prefs.GetInt("numbInApp") > 0)
            return false;

        numbAds++;
        var segments = UserDetailManager.GetInstance();
        segments.GetUserDetail();
        int cadence = Math.Min(
            CadenceOf(segments.userGroupTypeDetail, remote.numbAdsInterstitial),
            remote.numbAdsInterstitial
        );
        if (cadence == 0 || (cadence != -1 && numbAds % Math.Abs(cadence) != 0))
            return false;

        Services.Ads.Interstitial.Show();
        return true;
    }

    /// <summary>Players who never paid see ads more often the lower their group.</summary>
    static int CadenceOf(UserDetailManager.UserGroupTypeDetail group, int otherwise) =>
        group switch
        {
            UserDetailManager.UserGroupTypeDetail.NoPaySub1 => 2,
            UserDetailManager.UserGroupTypeDetail.NoPaySub2 => 3,
            UserDetailManager.UserGroupTypeDetail.NoPaySub3 => 4,
            _ => otherwise,
        };

    void RequestInterstitial() => Services.Ads.Interstitial.Load();
}
