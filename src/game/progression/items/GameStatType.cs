/*
 * Picks which stat GameStatUI reads from an evolution row.
 */
namespace Quintar.Game.Progression.Items;

public enum GameStatType
{
    Damage,
    FirRate,
    Crit,
}
