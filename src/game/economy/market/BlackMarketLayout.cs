/*
 * Builds the black market's section and binds its nodes to a new BlackMarket, which runs it. The
 * grid starts empty and ShowCells adds cells to it as offers need them. The countdown and the
 * redraw cost start blank, and are written by the market's timer and by ShowResetCost.
 */
namespace Quintar.Game.Economy.Market;

/// <summary>The black market's section of the Shop tab: its countdown, the redraw button and the grid of offers.</summary>
public static class BlackMarketLayout
{
    public static Node Build()
    {
        // ShowCells can make cells only when both this template and the grid node are set.
        var market = new BlackMarket { cellTemplate = ItemBlackMarketLayout.Template };
        var header = Row(
            20,
            Column(
                    4,
                    Heading(Key("market_fresh_goods"), 34).LeftAligned(),
                    DimText("", 28).LeftAligned().Ref<Label>(out market.lblResetTime)
                )
                .Grow(),
            DimText(Key("market_redraw"), 28),
            Button("", Tone.Magic, market.ResetBlackMarketAction, ButtonSize.Small, "icons/gem")
                .Named("Redraw")
                .Ref<Label>(out market.lblResetCost)
        );
        return Column(
                20,
                Divider(Key("black_market")),
                Card(header.FillWidth(), Tone.Plain),
                Grid(3, 18).Named("Offers").Ref(out market.listItemUI)
            )
            .FillWidth()
            .Named("BlackMarket")
            .With(market);
    }
}
