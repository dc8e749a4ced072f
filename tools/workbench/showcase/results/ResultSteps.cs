using System.Globalization;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Results;

/// <summary>
/// Levers on how a battle ends. "wall PERCENT" plays on to the last kill, then leaves the wall so much of its health: a
/// win of fewer stars. "hold-wall" keeps the wall whole, so that a script can go on using a battle that would be lost.
/// </summary>
sealed class ResultSteps : IDriveSteps
{
    const float Patience = 600;

    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["wall"] = (game, percent) => WoundAtTheEnd(game, float.Parse(percent, CultureInfo.InvariantCulture) / 100),
            ["hold-wall"] = (_, _) => Castle.Node.Attach(new WholeWall()),
        };

    public static void WoundAtTheEnd(Driver game, float left)
    {
        game.Until(() => GamePlayController.instance is { _isSlowMotion: true }, "the last kill", Patience);
        Castle.curBlood = Castle.blood * left;
    }

    static CastleIngameController Castle =>
        CastleIngameController.GetInstance() ?? throw new DriveException("There is no battle.");

    sealed class WholeWall : Behaviour
    {
        protected override void OnUpdate() =>
            Node.Need<CastleIngameController>().curBlood = Node.Need<CastleIngameController>().blood;
    }
}
