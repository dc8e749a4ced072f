namespace Quintar.Game.Economy.Currency;

/// <summary>
/// Tells the player what they received, counting each amount up from nothing. It only shows: callers credit first.
/// Every caller passes stamina as the third amount, so the third amount is shown on the stamina row.
/// </summary>
public sealed class PopupAddMoneyUI : Behaviour
{
    const float FirstCountDelay = 0.2f;

    public Node? coins;
    public Node? gems;
    public Node? stamina;
    public Node? raidTicket;
    public Label? lblCoins;
    public Label? lblGems;
    public Label? lblStamina;
    public Label? lblRaidTicket;
    public Label[]? lblVips;

    /// <summary>What else came with the amounts, in a line of its own.</summary>
    public Label? lblGoods;

    Routine? counting;

    public void SetAddMoney(long coins, long gems, long stamina, long raidTicket, string vipText, string goods = "")
    {
        lblGoods?.Text = goods;
        lblGoods?.Node.Parent?.SetActive(goods.Length > 0);
        this.coins?.SetActive(coins > 0);
        this.gems?.SetActive(gems > 0);
        this.stamina?.SetActive(stamina > 0);
        this.raidTicket?.SetActive(raidTicket > 0);
        foreach (var label in (Label?[])[lblCoins, lblGems, lblStamina, lblRaidTicket])
            label?.Text = "";
        foreach (var label in lblVips ?? [])
            label.Text = vipText;

        Restart(ref counting, ShowMoney(coins, gems, stamina, raidTicket));
    }

    public IEnumerator<Wait> ShowMoney(long coins, long gems, long stamina, long raidTicket)
    {
        yield return Wait.Seconds(FirstCountDelay);
        (long, Label?)[] counts =
        [
            (coins, lblCoins),
            (gems, lblGems),
            (stamina, lblStamina),
            (raidTicket, lblRaidTicket),
        ];
        foreach (var (amount, label) in counts)
        {
            if (amount <= 0)
                continue;

            long shown = 0;
            while (shown < amount)
            {
                shown = Math.Min(amount, shown + amount / 10 + 1);
                label?.Text = ZTHelper.Gain(shown);
                yield return Wait.PhysicsStep;
            }
        }
    }
}
