namespace Quintar.Game.Economy.Boxes;

/// <summary>The shop's loot-box cells: the first cells take the boxes in order, the rest hide.</summary>
public sealed class ShopLootBoxController : Behaviour
{
    public List<LootBoxItemUI> listLootboxItemUI = [];

    protected override void OnStarted()
    {
        var boxes = ShopBoxes().ToList();
        for (int i = 0; i < listLootboxItemUI.Count; i++)
        {
            listLootboxItemUI[i].Node.SetActive(i < boxes.Count);
            if (i < boxes.Count)
                listLootboxItemUI[i].SetLootBoxData(boxes[i]);
        }
    }

    /// <summary>A cell offers a box only at a price in coins or gems; the others are sold elsewhere or not at all.</summary>
    public static IEnumerable<TreaSureModel> ShopBoxes() =>
        LootBoxManager.GetInstance().GetListLootBoxes().listTreaSureModel.Where(box => box.x1Coin > 0 || box.x1Gem > 0);
}
