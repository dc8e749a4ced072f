namespace Quintar.Engine.Storage;

/// <summary>A change of the save that files join, and which lands them together with the rest of it.</summary>
public interface ISaveChange
{
    /// <summary>Whether files handed to the change are still being written, away from the frame.</summary>
    bool IsBusy { get; }

    /// <summary>The file joins the change, in place of what the change held for it.</summary>
    void Stage(string relativePath, Action<Stream> write);

    /// <summary>Lands what is still being written, and waits for it.</summary>
    void Settle();

    /// <summary>Runs on the frame's thread once all that has been saved so far has landed, or failed to.</summary>
    void AfterLanding(Action then);
}
