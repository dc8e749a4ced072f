namespace Quintar.Game.Heroes.Main;

/// <summary>Only Normal and TiedUp are ever set: a stun ties the hero up as well.</summary>
public enum MainHeroStatus
{
    Idle = 1,
    Normal = 2,
    Bulf = 3,
    TiedUp = 4,
    Stun = 5,
}
