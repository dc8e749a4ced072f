namespace Quintar.Game.Battle.Boss;

/// <summary>A row of star images that shows a boss level: lit up to the level, grey past it.</summary>
public static class BossStars
{
    public static void Show(Node? stars, int level, Sprite on, Sprite off)
    {
        if (stars == null)
            return;

        int i = 0;
        foreach (var image in stars.Children.Select(child => child.Get<Image>()).OfType<Image>())
        {
            bool lit = i++ < level;
            image.Sprite = lit ? on : off;
            image.Color = lit ? Color.White : Palette.Dim;
        }
    }
}
