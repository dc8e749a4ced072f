namespace Quintar.Game.Online;

/// <summary>
/// What the online services ask of the app shell: an alert, the loading cover, a confirmation and a scene change.
/// Until the shell puts its own in place these are plain stand-ins, so the services also work on an empty stage.
/// </summary>
public sealed class ShellCalls
{
    public Action<string, string> ShowAlert = (title, text) => HXDebug.Log($"{title}: {text}");
    public Action ShowLoading = () => { };
    public Action HideLoading = () => { };

    /// <summary>Title, text, yes caption, what yes does.</summary>
    public Action<string, string, string, Action> ShowConfirm = (_, _, _, yes) => yes();
    public Action CloseConfirm = () => { };
    public Action<string> GoToScene = scene => Stage.Load(scene);

    public static ShellCalls Current => Shared<ShellCalls>.GetOrCreate(() => new());
}
