namespace Quintar.Game.Shell.Language;

/// <summary>
/// Writes a node's figures again when the language changes. A label written without a string, as a count that changes
/// at every hit is, keeps no words that the language could say again, so the one who writes it is asked once more.
/// </summary>
public sealed class FollowsLanguage(Action write) : Behaviour
{
    object? table;

    protected override void OnEnabled()
    {
        Lang.getInstance().Changed += Rewrite;
        if (table != null && table != Lang.getInstance().languageData)
            Rewrite();
        table = Lang.getInstance().languageData;
    }

    protected override void OnDisabled() => Lang.getInstance().Changed -= Rewrite;

    void Rewrite()
    {
        table = Lang.getInstance().languageData;
        write();
    }
}
