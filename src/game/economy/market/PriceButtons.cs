namespace Quintar.Game.Economy.Market;

/// <summary>One buy button in each currency, stacked; the screen shows the one that its price is in.</summary>
public static class PriceButtons
{
    public readonly record struct Parts(Label coins, Node coinButton, Label gems, Node gemButton);

    public static Node Build(Action buy, string name, out Parts parts)
    {
        var coins = Button("", Tone.Gold, buy, ButtonSize.Small, "icons/coin")
            .Named(name + "Coins")
            .Ref(out Label coinPrice);
        var gems = Button("", Tone.Magic, buy, ButtonSize.Small, "icons/gem")
            .Named(name + "Gems")
            .Ref(out Label gemPrice);
        parts = new(coinPrice, coins, gemPrice, gems);
        return Stack(coins, gems);
    }
}
