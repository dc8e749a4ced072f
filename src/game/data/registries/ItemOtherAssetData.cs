/*
 * Types the entries of ItemSupportAssetData's listItemOther, adding nothing to their base.
 */
namespace Quintar.Game.Data.Registries;

public class ItemOtherAssetData : BattleItemPicture;
