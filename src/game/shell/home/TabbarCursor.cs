namespace Quintar.Game.Shell.Home;

/// <summary>The mark under the chosen tab, which springs up as it appears.</summary>
public sealed class TabbarCursor : Behaviour
{
    public const string ShowTrigger = "Show";

    public void Show(bool show)
    {
        Node.SetActive(show);
        if (show)
            Node.Punch(0.12f, 0.3f);
    }
}
