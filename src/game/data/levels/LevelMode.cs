/*
 * Names the difficulties; LevelModel.Chance picks a drop rate by them, with Easy as the default.
 */
namespace Quintar.Game.Data.Levels;

public enum LevelMode
{
    Easy,
    Normal,
    Hard,
}
