/*
 * Names what a daily event's goal measures; an unset one is Time.
 */
namespace Quintar.Game.Data.Events;

public enum DailyEventType
{
    Time,
    LevelPass,
    HardLevelPass,
    KillEnemy,
    KillBoss,
}
