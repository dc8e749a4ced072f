/*
 * Builds the hidden catalogue popup around a single perk cell, from which PopupReSearchSkill grows
 * the full list.
 */
namespace Quintar.Game.Progression.Research;

public static class PopupReSearchSkillLayout
{
    public static readonly Template Template = new("PopupReSearchSkill", Build);

    public static Node Build()
    {
        var popup = new PopupReSearchSkill();
        var list = Column(10, ReSearchCellLayout.Build().Ref(out ReSearchCellUI first)).FillWidth();
        // ResearchCells.Fill takes the parent for new cells from cells[0], so this first cell must
        // be registered before the popup starts.
        popup.listReSearchCell.Add(first);
        return Popup(
                Key("research_catalogue"),
                Column(16, DimText(Key("research_catalogue_note")).Width(800), Well(Scroller(list, 1150)).FillWidth())
                    .FillWidth(),
                onClose: popup.CloseAction
            )
            .Named("ResearchCatalogue")
            .With(new PopupController(), popup)
            .Hidden();
    }
}
