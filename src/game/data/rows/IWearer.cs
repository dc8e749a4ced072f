namespace Quintar.Game.Data.Rows;

/// <summary>The row of someone who wears items. A slot holds a stack's <c>counterID</c>, or 0.</summary>
public interface IWearer
{
    int itemWeapon { get; set; }
    int itemArmor { get; set; }
    int itemArtifact { get; set; }

    /// <summary>Wears the new item or, without one, takes the current one off; then saves the row.</summary>
    void EquipItem(ItemModel? newItem, ItemModel? curItem);

    void UnEquipItem(ItemModel? curItem);
}
