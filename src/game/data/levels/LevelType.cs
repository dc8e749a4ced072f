/*
 * Lists the kinds of stage, numbered from Normal = 0, the value an unset field holds.
 */
namespace Quintar.Game.Data.Levels;

public enum LevelType
{
    Normal,
    MiniBoss,
    bigBoss,
    LineUp,
    Free,
}
