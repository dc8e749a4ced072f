namespace Quintar.Game.Battle.Results;

/// <summary>The pieces that the win and the lose popup share.</summary>
public static class EndRewardsLayout
{
    /// <summary>The gold research that raised the coins, hidden until a popup finds one.</summary>
    public static Node ResearchPanel(out Image picture, out Label name, out Label description) =>
        Well(
                Row(
                    18,
                    Icon(null, 84).Ref(out picture),
                    Column(
                            4,
                            Heading(size: 32).Verbatim().LeftAligned().Ref(out name),
                            DimText(size: 28).LeftAligned().Ref(out description)
                        )
                        .Grow()
                )
            )
            .FillWidth()
            .Hidden();
}
