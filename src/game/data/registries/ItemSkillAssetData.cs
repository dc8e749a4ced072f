/*
 * Types the entries of ItemSupportAssetData's listItemSkill, adding nothing to their base.
 */
namespace Quintar.Game.Data.Registries;

public class ItemSkillAssetData : BattleItemPicture;
