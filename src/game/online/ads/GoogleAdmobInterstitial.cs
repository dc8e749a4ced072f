namespace Quintar.Game.Online.Ads;

/// <summary>A place kept for a second ad network, which plays nothing yet.</summary>
public sealed class GoogleAdmobInterstitial : Behaviour;
