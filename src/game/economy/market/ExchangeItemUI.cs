/*
 * Shows the figures of one exchange row, the amount gained and its gem price, as ExchangeGame
 * passes them in.
 */
namespace Quintar.Game.Economy.Market;

public sealed class ExchangeItemUI : Behaviour
{
    public Label? lblAmount;
    public Label? lblGem;

    public void SetExchangeData(long amount, long gem)
    {
        lblAmount?.Text = ZTHelper.Gain(amount);
        lblGem?.Text = ZTHelper.FormatGameMoney(gem);
    }
}
