/*
 * Tells whether a buff's value is a plain amount or a percentage.
 */
namespace Quintar.Game.Battle.Enemies.Buffs;

public enum BuffValueType
{
    PureValue,
    Percent,
}
