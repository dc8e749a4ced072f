namespace Quintar.Game.Economy.Lootbox;

/// <summary>What one or five openings of a box cost: in gems when it has a gem price, else in coins.</summary>
public readonly record struct LootBoxPrices(int Gems, int Coins)
{
    public const int Single = 1;
    public const int Five = 5;

    public static LootBoxPrices Of(TreaSureModel box, int count) =>
        count == Single ? new(box.x1Gem, box.x1Coin) : new(box.x5Gem, box.x5Coin);

    public bool InGems => Gems > 0;

    public bool IsForSale => Gems > 0 || Coins > 0;

    public string Text => InGems ? ZTHelper.Priced(1, Gems) : ZTHelper.Priced(0, Coins);

    /// <summary>The one currency that is asked: gems when the box has a gem price, else coins.</summary>
    public Cost Cost => InGems ? new(Gems: Gems) : new(Coins: Coins);
}
