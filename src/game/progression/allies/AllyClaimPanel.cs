/*
 * Shows an ally kind by figure and name, both looked up from its charID.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>Presents the kind of ally that a pack brought.</summary>
public sealed class AllyClaimPanel : Behaviour
{
    public FigureView figure = null!;
    public Label lblName = null!;

    public void ShowAlliesHero(CharacterModel ally)
    {
        // charID counts from 1, so kind 1 reads element 0; an id outside the list gives the
        // default instead of throwing.
        figure.Show(SkeletonData.Get($"allies/{Slugs.Allies.ElementAtOrDefault(ally.charID - 1)}"));
        lblName.Text = Lang.Text($"allies_{ally.charID}_name");
    }

    public void Close() => Node.SetActive(false);
}
