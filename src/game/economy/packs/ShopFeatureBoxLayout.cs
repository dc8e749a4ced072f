/*
 * Builds the row of two equal offer cards at the top of the shop and wires them to one
 * ShopFeatureBoxUI. Offer creates the pack and timer behaviours of a card, fills their fields with
 * the nodes it lays out, and hands both back through its out parameters. Those land directly in
 * the box's fields.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The top of the shop: two packs side by side, each with its own countdown.</summary>
public static class ShopFeatureBoxLayout
{
    const int GoodsCells = 2;
    const float CellSize = 110;

    public static Node Build()
    {
        var box = new ShopFeatureBoxUI();
        var first = Offer("FeaturePack1", out box.iapPack1, out box.startPackUI1);
        var second = Offer("FeaturePack2", out box.iapPack2, out box.startPackUI2);
        // The box is attached after both Offer calls because ShopFeatureBoxUI.OnCreated subscribes
        // to all four behaviours without a null check.
        return Row(20, first.Grow(), second.Grow()).FillWidth().Named("FeatureBox").With(box);
    }

    static Node Offer(string name, out PopupBonusPackUI pack, out StartPackUI timer)
    {
        pack = new PopupBonusPackUI();
        timer = new StartPackUI();
        pack.listItemBonus =
        [
            .. Enumerable.Range(0, GoodsCells).Select(_ => ItemBonusPackLayout.Build(CellSize).Need<ItemBonusPackUI>()),
        ];
        // A second set of cells, kept apart from listItemBonus: those go into the goods row below,
        // while these are only passed on, inside pack, to ClaimPanel.
        pack.listItemBonusClaim =
        [
            .. Enumerable.Range(0, GoodsCells).Select(_ => ItemBonusPackLayout.Build(CellSize).Need<ItemBonusPackUI>()),
        ];
        var coins = ItemBonusPackLayout.Build(CellSize);
        var gems = ItemBonusPackLayout.Build(CellSize);
        (pack.itemBonusCoins, pack.itemBonusGem) = (coins.Need<ItemBonusPackUI>(), gems.Need<ItemBonusPackUI>());
        var buy = Button("", Tone.Go, pack.BuyPackBonus).Named("Buy").Ref(out Label price);
        pack.lblPrice = price;
        var content = Column(
            10,
            Heading("", 34).Ref<Label>(out pack.lblName),
            Stack(
                Icon("boxes/gift", 170).Ref<Image>(out pack.imgPack).Bobbing(5),
                Tag("", Tone.Danger, 28)
                    .Ref<Label>(out pack.lblSale)
                    .Pinned(Anchor.TopRight, 0, 0)
                    .Ref(out pack.saleObj)
            ),
            Row(6, [coins, gems, .. pack.listItemBonus.Select(cell => cell.Node)])
                .Packed(Align.Center)
                .Ref(out pack.listItem),
            Row(8, Icon("icons/clock", 32), Number("", 28).Ref<Label>(out timer.lblTime))
                .Packed(Align.Center)
                .With(timer),
            DimText("", 26).Ref<Label>(out pack.lblRealPrice),
            buy
        );
        // Comes after the pack's fields are filled, as ClaimPanel takes the whole pack; the panel
        // then shares the card's space with the offer's content.
        var claim = PopupBonusPackLayout.ClaimPanel(pack, titleSize: 34);
        return Card(Stack(content, claim), Tone.Gold).Named(name).With(pack);
    }
}
