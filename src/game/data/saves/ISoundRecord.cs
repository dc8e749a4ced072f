namespace Quintar.Game.Data.Saves;

/// <summary>A record of a save file that knows which of its values cannot be: a file holding one is damage.</summary>
public interface ISoundRecord
{
    bool IsSound();
}
