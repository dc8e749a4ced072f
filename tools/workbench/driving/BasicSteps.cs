/*
 * Maps the words of a drive script to actions on the Driver. Each action gets the driver and the
 * rest of its step as one string, which it parses itself or ignores; Tap, Shoot and Place serve
 * the steps that need more than one call.
 */
using Quintar.Workbench.Showcase;

namespace Quintar.Workbench.Driving;

sealed class BasicSteps : IDriveSteps
{
    /// <summary>Long enough for a battle.</summary>
    const float Patience = 600;

    /// <summary>
    /// Each read builds a new dictionary, so a caller's changes to it do not last.
    /// </summary>
    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["tap"] = Tap,
            ["press"] = (game, at) => game.Press(Place(at, 0)),
            ["move"] = (game, at) => game.Move(Place(at, 0)),
            ["release"] = (game, _) => game.Release(Input.Pixel),
            ["drag"] = (game, places) => game.Drag(Place(places, 0), Place(places, 1)),
            ["wheel"] = (game, notches) => game.Wheel(float.Parse(notches)),
            ["scroll"] = (game, name) => game.ScrollTo(name),
            ["type"] = (game, text) => game.Type(text),
            ["back"] = (game, _) => game.Back(),
            ["wait"] = (game, seconds) => game.Wait(float.Parse(seconds)),
            ["until"] = (game, name) => game.Until(name, Patience),
            ["gone"] = (game, name) => game.UntilGone(name),
            ["expect"] = (game, text) => game.Expect(text),
            ["reads"] = (game, pathAndText) => game.ExpectIn(pathAndText),
            ["tree"] = (_, _) => Console.WriteLine(string.Join('\n', Sight.Tree())),
            ["shot"] = Shoot,
            ["restart"] = (game, _) => game.Launch(),
            ["days"] = (_, days) => Clock.Shift(TimeSpan.FromDays(double.Parse(days))),
            ["show"] = (game, name) => Entry.Named(name).SetUp(game),
            ["dev"] = (game, _) => game.Dev = true,
        };

    static void Tap(Driver game, string target)
    {
        // Two numbers, as in "120 340", are a place; anything else, such as "Start game", is
        // passed on as a name.
        if (target.Split(' ') is [var x, var y] && float.TryParse(x, out _) && float.TryParse(y, out _))
            game.Tap(Place(target, 0));
        else
            game.Tap(target);
    }

    static void Shoot(Driver game, string file)
    {
        Display.Shoot(file);
        game.Step();
    }

    /// <summary>
    /// Index counts places, not numbers: in "10 20 30 40", index 1 skips two numbers and gives (30,
    /// 40). Fewer than two left throws the DriveException, and further numbers are ignored.
    /// </summary>
    static Vector2 Place(string numbers, int index) =>
        numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(index * 2).ToArray() is [var x, var y, ..]
            ? new Vector2(float.Parse(x), float.Parse(y))
            : throw new DriveException("A place is two numbers.");
}
