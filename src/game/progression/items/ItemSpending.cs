namespace Quintar.Game.Progression.Items;

/// <summary>What the item screens share: a bought level, a row written, the sparkle.</summary>
public static class ItemSpending
{
    /// <summary>What a gun's level-up for scrap says when the scrap falls short.</summary>
    public static readonly Shortfall ShortOfScrap = new(Scrap: "short_scrap_upgrade");

    /// <summary>What a bought level grants: the item's levels, written to its row and counted for the quests.</summary>
    public static void RaiseLevels(ItemModel item, int levels)
    {
        item.level += levels;
        SaveRow(item);
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Items, 1);
    }

    /// <summary>Writes the item's level and evolution into its row and saves it.</summary>
    public static void SaveRow(ItemModel item)
    {
        if (PlayerState.Model.GetItemModelWithCounter(item.counterID) is not { } row)
            return;

        (row.level, row.evolutionLevel) = (item.level, item.evolutionLevel);
        PlayerManager.GetInstance().SaveItems(row);
    }

    /// <summary>The level-up sparkle at a marker, gone after two seconds.</summary>
    public static void Sparkle(Node? marker)
    {
        if (marker?.Parent is not { } parent || GamePrefabsManager._instance.leveUpPrefab is not { } effect)
            return;

        var burst = effect.Create(parent);
        (burst.LocalPosition, burst.LocalScale) = (marker.LocalPosition, Vector2.One);
        burst.SetActive(true);
        burst.Destroy(2);
    }
}
