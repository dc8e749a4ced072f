namespace Quintar.Game.Data.Items;

public partial class ItemModel
{
    /// <summary>The definition, or at a higher level a copy of it; either way, a preview.</summary>
    public static ItemModel? Preview(int itemID, int level)
    {
        if (GameDataManager.GetInstance().GetItemWithId(itemID) is not { } template)
            return null;

        var copy = new ItemModel();
        copy.CopyFromOther(template);
        (copy.level, copy.isTest) = (level > 1 ? level : Math.Max(template.level, 1), true);
        return copy;
    }
}
