namespace Quintar.Game.Progression.Fusion;

/// <summary>One of the three places of a fusion: the kept gun, or one of the two that go into it.</summary>
public sealed class FusionSlot : Behaviour
{
    public WeaponUICell cell = null!;
    public ItemFusionUI marks = null!;
    public Node? emptyObj;

    /// <summary>The list cell whose gun fills it.</summary>
    public WeaponUICell? source;

    public ItemModel? Item => source?.curItems;

    public bool IsFilled => source != null;

    public void Fill(ItemModel item, WeaponUICell from)
    {
        source = from;
        cell.SetItemData(item);
        cell.Node.SetActive(true);
        emptyObj?.SetActive(false);
        marks.lockObj?.SetActive(false);
        marks.isSelect = true;
    }

    public void Empty()
    {
        source?.Node.Get<ItemFusionUI>()?.Reset();
        source = null;
        cell.curItems = null;
        cell.Node.SetActive(false);
        emptyObj?.SetActive(true);
        marks.isSelect = false;
    }
}
