namespace Quintar.Game.Progression.Items;

/// <summary>A row of evolution stars: as many lit as asked, no more than it has.</summary>
public sealed class ItemStarUI(StarsView stars) : Behaviour
{
    public void SetStar(int numbStar) => stars.ShowOnly(Math.Max(numbStar, 0));
}
