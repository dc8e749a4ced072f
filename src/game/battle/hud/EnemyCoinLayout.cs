/*
 * Makes a coin's node and calls Ready once the coin is attached, because the rise and flight
 * tweens are built on that node.
 */
namespace Quintar.Game.Battle.Hud;

public static class EnemyCoinLayout
{
    const float Size = 0.55f;

    public static readonly Template<EnemyCoin> Template = new(nameof(EnemyCoin), () =>
    {
        var coin = new EnemyCoin();
        var node = new Node("Coin").With(
            new SpriteView("icons/coin") { Size = Size, Layer = DrawLayers.Texts - 1 },
            coin
        );
        coin.Ready();
        return node;
    });
}
