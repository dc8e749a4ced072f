using System.Globalization;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Results;

/// <summary>"wall PERCENT" plays on to the last kill, then leaves the wall so much of its health: a win of fewer stars.</summary>
sealed class ResultSteps : IDriveSteps
{
    const float Patience = 600;

    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["wall"] = (game, percent) => WoundAtTheEnd(game, float.Parse(percent, CultureInfo.InvariantCulture) / 100),
        };

    public static void WoundAtTheEnd(Driver game, float left)
    {
        game.Until(() => GamePlayController.instance is { _isSlowMotion: true }, "the last kill", Patience);
        var castle = CastleIngameController.GetInstance() ?? throw new DriveException("There is no battle.");
        castle.curBlood = castle.blood * left;
    }
}
