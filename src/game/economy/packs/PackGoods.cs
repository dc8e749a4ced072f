namespace Quintar.Game.Economy.Packs;

/// <summary>Fills a row of reward cells with a pack's goods: the cells are reused, more are made from the first, the rest hidden.</summary>
public static class PackGoods
{
    public static void Fill(List<ItemBonusPackUI> cells, IReadOnlyList<BonusItems> goods)
    {
        for (int j = 0; j < goods.Count; j++)
        {
            if (j >= cells.Count)
                cells.Add(Clone(cells[0]));
            cells[j].Node.SetActive(true);
            cells[j].SetItemBonus(goods[j], goods[j].levelBonus);
        }

        for (int j = goods.Count; j < cells.Count; j++)
            cells[j].Node.SetActive(false);
    }

    static ItemBonusPackUI Clone(ItemBonusPackUI first)
    {
        var node = ItemBonusPackLayout.Build();
        first.Node.Parent?.Add(node);
        node.LocalScale = Vector2.One;
        return node.Need<ItemBonusPackUI>();
    }
}
