/*
 * Upload phases; SaveGameManager holds new uploads back during Begining and Progressing.
 */
namespace Quintar.Game.Online.Cloud;

public enum SaveState
{
    None = 0,
    Begining = 1,
    Progressing = 2,
    Ended = 3,
}
