namespace Quintar.Game.Data.Registries;

/// <summary>Names and pictures of what the player can use in battle.</summary>
public class ItemSupportAssetData
{
    public List<ItemSkillAssetData> listItemSkill = [];
    public List<ItemOtherAssetData> listItemOther = [];

    public ItemSkillAssetData? GetItemWithID(int id) => listItemSkill.Find(item => item.id == id);

    public ItemOtherAssetData? GetItemOtherID(int id) => listItemOther.Find(item => item.id == id);
}
