using Quintar.Workbench.Driving;

namespace Quintar.Tests.Support;

/// <summary>A test on the running engine, with a throw-away save and an empty stage. A fault in the game fails it.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Game.Prepare();

    protected Driver Game { get; } = new();

    public virtual void Dispose() => Game.Dispose();

    /// <summary>Plays steps of a drive script on this test's game.</summary>
    protected void Play(string script) => Script.Play(Game, script);
}
