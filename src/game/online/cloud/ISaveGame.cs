/*
 * Callbacks for three phases of a save, which SaveGameManager implements with empty bodies.
 */
namespace Quintar.Game.Online.Cloud;

public interface ISaveGame
{
    void OnBeginingSave();
    void OnProgressingSave();
    void OnEndedSave();
}
