namespace Quintar.Game.Online.Accounts;

/// <summary>Which identity the backend account is signed in with.</summary>
public enum LoginType
{
    DeviceId = 0,
    Facebook = 1,
    Google = 2,
}
