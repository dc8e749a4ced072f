namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Interstitials asked for in this run; the pacing counts them.</summary>
    public int numbAds;

    /// <summary>The player's pay group, from the segmentation of the economy; absent until that is known.</summary>
    public static Func<int?> UserGroupOf = NoGroup;

    static MainController() => Statics.OnReset(() => UserGroupOf = NoGroup);

    static int? NoGroup() => null;

    /// <summary>After a won level: shows an interstitial when the player's cadence says so.</summary>
    public bool ShowAds()
    {
        var record = PlayerState.Record;
        if (RemoteSettingSaveGame.GetInstance() is not { adsInterstitial: true } remote)
            return false;
        if ((record.zoneID == 1 && record.stageID < 7) || record.removeAds == 1 || Prefs.GetInt("numbInApp") > 0)
            return false;

        numbAds++;
        int cadence = Math.Min(CadenceOf(UserGroupOf(), remote.numbAdsInterstitial), remote.numbAdsInterstitial);
        if (cadence == 0 || (cadence != -1 && numbAds % Math.Abs(cadence) != 0))
            return false;

        Services.Ads.Interstitial.Show();
        return true;
    }

    /// <summary>Players who never paid see ads more often the lower their group.</summary>
    static int CadenceOf(int? group, int otherwise) =>
        group switch
        {
            0 => 2,
            1 => 3,
            2 => 4,
            _ => otherwise,
        };

    void RequestInterstitial() => Services.Ads.Interstitial.Load();
}
