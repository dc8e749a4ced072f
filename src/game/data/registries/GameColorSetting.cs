/*
 * Holds the tints for an enemy's states and a castle's hits, and the colours of item ranks, which
 * GameAssetDataManager loads as one table.
 */
namespace Quintar.Game.Data.Registries;

public class GameColorSetting
{
    public Color EnemyDefaultColor;
    public Color EnemyHitColor;
    public Color EnemyBurnColor;
    public Color EnemyPoisonColor;
    public Color EnemyImmortalColor;
    public Color EnemyInvisableColor;
    public Color EnemyVisableColor;
    public Color _castleTakeDmgDefaultColor;
    public Color _castleTakeDmgHitColor;

    // By rank letter.
    public Color[] itemRanks = [];
    public Color[] bgItemRAnk = [];
}
