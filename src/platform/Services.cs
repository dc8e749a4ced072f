using Quintar.Platform.Ads;
using Quintar.Platform.Backend;
using Quintar.Platform.Remote;
using Quintar.Platform.Reporting;
using Quintar.Platform.SignIn;
using Quintar.Platform.Store;

namespace Quintar.Platform;

/// <summary>
/// Everything that the game asks of the world outside. Each service is its local stand-in, unless another
/// implementation was put into <c>Shared&lt;TheInterface&gt;.Value</c> first.
/// </summary>
public static class Services
{
    public static Settings Settings => Shared<Settings>.GetOrCreate(() => new Settings());
    public static INetwork Network => Shared<INetwork>.GetOrCreate(() => new LocalNetwork());
    public static IAds Ads => Shared<IAds>.GetOrCreate(() => new LocalAds());
    public static IStore Store => Shared<IStore>.GetOrCreate(() => new LocalStore());
    public static ISocial Social => Shared<ISocial>.GetOrCreate(() => new LocalSocial());
    public static IGoogleSignIn Google => Shared<IGoogleSignIn>.GetOrCreate(() => new LocalGoogleSignIn());
    public static IBackend Backend => Shared<IBackend>.GetOrCreate(() => new LocalBackend());
    public static IPush Push => Shared<IPush>.GetOrCreate(() => new LocalPush());
    public static IAnalytics Analytics => Shared<IAnalytics>.GetOrCreate(() => new LocalAnalytics());
    public static IProgressAnalytics Progress =>
        Shared<IProgressAnalytics>.GetOrCreate(() => new LocalProgressAnalytics());
    public static IAttribution Attribution => Shared<IAttribution>.GetOrCreate(() => new LocalAttribution());
    public static IRemoteSettings RemoteSettings =>
        Shared<IRemoteSettings>.GetOrCreate(() => new LocalRemoteSettings());

    /// <summary>Names this installation. It outlives a wipe of the player's progress.</summary>
    public static string DeviceId => Settings.GetOrMake("device.id");
}
