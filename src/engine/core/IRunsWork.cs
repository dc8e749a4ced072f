namespace Quintar.Engine.Core;

/// <summary>Work queued on behalf of another, which is what a slow frame's record names.</summary>
interface IRunsWork
{
    Delegate Work { get; }
}
