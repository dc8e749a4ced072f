namespace Quintar.Game.Widgets;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarsView(Node row) : Behaviour
{
    public int Count
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < row.Children.Count; i++)
                row.Children[i].Need<Image>().Sprite = i < value ? "icons/star" : "icons/star-empty";
        }
    }

    /// <summary>Shows that many lit stars and no empty ones.</summary>
    public void ShowOnly(int count)
    {
        Count = count;
        row.SetActive(count > 0);
        for (int i = 0; i < row.Children.Count; i++)
            row.Children[i].SetActive(i < count);
    }
}
