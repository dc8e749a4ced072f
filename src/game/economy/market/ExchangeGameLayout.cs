/*
 * Builds the exchange popup and wires an ExchangeGame to it through out parameters: each Offer
 * call makes one row, gives its button a handler, and hands back the row's cell and caption label.
 * Once the rows exist, Build shares the cells' amount labels with the ExchangeGame. The popup is
 * returned hidden, with the ExchangeGame and its PopupController attached.
 */
namespace Quintar.Game.Economy.Market;

/// <summary>The gem exchange: one row per offer, with what it gives and its gem price on the button.</summary>
public static class ExchangeGameLayout
{
    public static Node Build()
    {
        var exchange = new ExchangeGame();
        var popup = new PopupController();
        // Amounts and gem prices stay empty here; ExchangeGame.OnCreated fills them through
        // SetExchangeData.
        var rows = Column(
            16,
            Offer(
                "icons/stamina",
                Key("stamina"),
                exchange.ExchangeStamina,
                out exchange.staminaUI,
                out var staminaCaption
            ),
            Offer(
                "icons/raid-ticket",
                Key("raid_ticket"),
                exchange.ExchangeRaidTicket,
                out exchange.raidTicketUI,
                out exchange.langRaidTicket
            ),
            Offer(
                "packs/coins-1",
                Key("small_coins"),
                () => exchange.ExchangeCoins(0),
                out var small,
                out exchange.langSmallCoins
            ),
            Offer(
                "packs/coins-2",
                Key("medium_coins"),
                () => exchange.ExchangeCoins(1),
                out var medium,
                out exchange.langMediumCoins
            ),
            Offer(
                "packs/coins-3",
                Key("big_coins"),
                () => exchange.ExchangeCoins(2),
                out var big,
                out exchange.langBigCoins
            )
        );
        // The order must match ExchangeGame.coins and the index each button passes: small is 0,
        // medium 1, big 2. Swapping two cells would show one pack's amount and price beside a
        // button that sells another.
        exchange.coinsUI = [small, medium, big];
        // These are the cells' own amount labels, not extra ones, so the zone amounts from
        // OnEnabled overwrite what SetExchangeData wrote.
        exchange.lblStamina = exchange.staminaUI.lblAmount;
        exchange.lblCoins = [small.lblAmount!, medium.lblAmount!, big.lblAmount!];
        return Popup(Key("exchange_gems"), rows.FillWidth(), onClose: popup.ClosePopup, tone: Tone.Magic)
            .Named("ExchangeGame")
            .With(exchange, popup)
            .Hidden();
    }

    /// <summary>
    /// The cell's gem label is the button's own text, so the price appears on the button with the
    /// gem icon. The cell is attached to the card, and the caller keeps it to set the figures
    /// later.
    /// </summary>
    static Node Offer(Sprite picture, Wording caption, Action exchange, out ExchangeItemUI cell, out Label title)
    {
        cell = new ExchangeItemUI();
        return Card(
                Row(
                    20,
                    Icon(picture, 110),
                    Column(
                            4,
                            Heading(caption, 32).LeftAligned().Ref(out title),
                            Number("", 40).LeftAligned().Ref<Label>(out cell.lblAmount)
                        )
                        .Grow(),
                    Button("", Tone.Magic, exchange, ButtonSize.Small, "icons/gem")
                        .Named("Exchange")
                        .Ref<Label>(out cell.lblGem)
                ),
                Tone.Plain
            )
            .FillWidth()
            .With(cell);
    }
}
