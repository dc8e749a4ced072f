namespace Quintar.Game.Shell.Maps;

/// <summary>The stretch of path that leads to a level; it lights up once the level is passed.</summary>
public sealed class MapLineUI : Behaviour
{
    public Image baseLine = null!;
    Node? overlay;

    public void SetLineState(bool highlight)
    {
        overlay ??= Node.Children.FirstOrDefault();
        overlay?.SetActive(highlight);
        baseLine.Enabled = !highlight;
    }
}
