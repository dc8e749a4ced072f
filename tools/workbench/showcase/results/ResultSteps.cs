using System.Globalization;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Results;

/// <summary>"wall PERCENT" leaves the wall so much of its health, to end a battle with fewer stars.</summary>
sealed class ResultSteps : IDriveSteps
{
    public Dictionary<string, Action<Driver, string>> Steps =>
        new() { ["wall"] = (_, percent) => Wound(float.Parse(percent, CultureInfo.InvariantCulture) / 100) };

    public static void Wound(float left)
    {
        var castle = CastleIngameController.GetInstance() ?? throw new DriveException("There is no battle.");
        castle.curBlood = castle.blood * left;
    }
}
