/*
 * Tells two hero tabs apart; MainHero is zero, the default value.
 */
namespace Quintar.Game.Progression.Heroes;

public enum HeroTabType
{
    MainHero,
    AlliesHero,
}
