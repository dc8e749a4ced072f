namespace Quintar.Game.Online.Ads;

/// <summary>A second ad network's ids. They are settings of the installation, with no value in the source.</summary>
public static class AdsGoogleConfig
{
    public static string appId => Services.Settings.Get("ads.google.appId");
    public static string adUnitIdInter => Services.Settings.Get("ads.google.interstitial");
    public static string adUnitIdRewar => Services.Settings.Get("ads.google.rewarded");
    public static string adUnitIdBanner => "";
}
