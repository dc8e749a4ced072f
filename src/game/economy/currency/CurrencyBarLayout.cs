/*
 * Builds the pills and hands their labels, with the scrap and research nodes, to one
 * PlayerController attached to the row. No figure is written here: the controller fills the labels
 * from PlayerState.Record when it is enabled and again on each WalletChanged.
 */
namespace Quintar.Game.Economy.Currency;

/// <summary>Stamina, coins, gems, and scrap or research, in a row of pills.</summary>
public static class CurrencyBarLayout
{
    const float PillWidth = 196;

    /// <summary>The gem pill offers the gem shop once the shell has one.</summary>
    public static Node Build()
    {
        var bar = new PlayerController();
        // Decided once, as the bar is built: with no shell, or a shell whose popupMoney is still
        // null, the gem pill gets no plus action, and a popup set later does not add one.
        Action? shop = AppShell.Existing?.popupMoney != null ? bar.AddMoneyAction : null;
        var row = Row(
                10,
                Pill("icons/stamina", width: PillWidth).Named("Stamina").Ref(out Label stamina),
                Pill("icons/coin", width: PillWidth).Named("Coins").Ref(out Label coins),
                Pill("icons/gem", onPlus: shop, width: PillWidth).Named("Gems").Ref(out Label gems),
                Stack(
                    Pill("icons/scrap", width: PillWidth).Named("Scrap").Ref(out bar.scrapObj).Ref(out Label scrap),
                    Pill("icons/research", width: PillWidth)
                        .Named("Research")
                        .Ref(out bar.researchObj)
                        .Ref(out Label research)
                        .Hidden()
                )
            )
            .Named("CurrencyBar");
        (bar.lblstamina, bar.lblMoney, bar.lblGem, bar.lblScrap, bar.lblReSearchPoint) = (
            stamina,
            coins,
            gems,
            scrap,
            research
        );
        return row.With(bar);
    }
}
