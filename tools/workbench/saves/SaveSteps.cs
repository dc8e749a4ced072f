using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Saves;

/// <summary>The opening step "save NAME".</summary>
sealed class SaveSteps : IDriveSteps
{
    public Dictionary<string, Action<Driver, string>> Steps => new() { ["save"] = Write };

    /// <summary>The game is closed again, so that the script's next step launches it as a player would.</summary>
    static void Write(Driver game, string name)
    {
        game.Prepare(name);
        game.Close();
    }
}
