/*
 * Builds one perk card and binds its labels and icon to the ReSearchCellUI attached to it; the
 * texts stay empty until SetReSearchSkill fills them.
 */
namespace Quintar.Game.Progression.Research;

/// <summary>A perk's card: the icon on the left, name and level over what it adds.</summary>
public static class ReSearchCellLayout
{
    /// <summary>
    /// ResearchCells.Fill creates further cells from this template, while the catalogue calls Build
    /// directly for its first one, so both kinds share this layout.
    /// </summary>
    public static readonly Template<ReSearchCellUI> Template = new("ReSearchCell", Build);

    public static Node Build()
    {
        var cell = new ReSearchCellUI();
        return Card(
                Row(
                    20,
                    Slab(Palette.Well, Icon(null, 112).Ref(out cell.imgSkill)).Size(136),
                    Column(
                            6,
                            Row(
                                    12,
                                    Heading("", 36).LeftAligned().Ref(out cell.lblName).Grow(),
                                    Number("", 30).Ref(out cell.lblLevel)
                                )
                                .FillWidth(),
                            BodyText("", 30).LeftAligned().Ref(out cell.lblDes).FillWidth()
                        )
                        .Grow()
                )
            )
            .Pad(18, 14)
            .FillWidth()
            .Named("PerkCell")
            .With(cell);
    }
}
