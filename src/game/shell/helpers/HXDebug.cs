namespace Quintar.Game.Shell.Helpers;

/// <summary>The debug log, which is switched off in the shipped game.</summary>
public static class HXDebug
{
    public static void Log(object message, object? target = null) { }

    public static void Log(object message, Color color, object? target = null) { }
}
