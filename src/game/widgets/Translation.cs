namespace Quintar.Game.Widgets;

/// <summary>Keeps a text in the player's language, until someone writes another in its place.</summary>
sealed class Translation(Wording wording, Func<string> read, Action<string> write) : Behaviour
{
    string written = read();
    object table = CurrentTable;

    static object CurrentTable => Lang.getInstance().languageData;

    protected override void OnEnabled() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (table == CurrentTable)
            return;

        table = CurrentTable;
        if (read() == written)
            write(written = wording.Text);
    }
}
