namespace Quintar.Game.Online.Cache;

public enum DataManagerState
{
    None = 0,
    Loading = 1,
    Saving = 2,
    Idle = 3,
}
