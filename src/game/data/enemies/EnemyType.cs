/*
 * Names the enemy kinds; one left unset is a Knight.
 */
namespace Quintar.Game.Data.Enemies;

public enum EnemyType
{
    Knight,
    Archer,
    Magic,
    Boss,
}
