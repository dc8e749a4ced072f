namespace Quintar.Game.Economy.Boxes;

/// <summary>A loot box's card: picture, name, the free opening where it has one, and the buttons for one and five.</summary>
public static class LootBoxItemLayout
{
    public static Node Build(LootBoxItemUI.LootBoxType type = LootBoxItemUI.LootBoxType.Other, string name = "LootBox")
    {
        var cell = new LootBoxItemUI { curLootboxType = type };
        return Card(
                Column(
                    12,
                    Stack(Halo(Palette.Gold.WithAlpha(0.3f), 260), Icon(null, 200).Bind(out cell.imgLootBox).Bobbing())
                        .Tappable(cell.LootBoxInfo)
                        .Named("Info"),
                    Heading("", 36).Verbatim().Bind(out cell.lblName),
                    DimText("", 28).Verbatim().Bind(out cell.lblTime),
                    Button(Key("FREE"), Tone.Go, cell.OpenFreeLootBox, ButtonSize.Small)
                        .Named("Free")
                        .Ref(out cell.btnFree)
                        .Hidden(),
                    Price(cell, 1, "icons/coin", Tone.Gold, out cell.CoinsObj, out cell._txtCoinCost),
                    Price(cell, 1, "icons/gem", Tone.Magic, out cell.gemObj, out cell._txtGemCost),
                    Price(cell, 5, "icons/coin", Tone.Gold, out cell.coinX10Obj, out cell._txtCoinCostx10),
                    Price(cell, 5, "icons/gem", Tone.Magic, out cell.gemX10Obj, out cell._txtGemCostx10)
                ),
                Tone.Plain
            )
            .Width(470)
            .Named(name)
            .With(cell);
    }

    static Node Price(LootBoxItemUI cell, int count, Sprite currency, Tone tone, out Node? group, out Label? price)
    {
        var button = Button(
                Key(count == 1 ? "open_x1_box" : "open_x10_box"),
                tone,
                () => cell.OpenLootBox(count),
                ButtonSize.Small,
                price: ""
            )
            .Named($"Open{count}{(tone == Tone.Magic ? "Gem" : "Coin")}");
        group = button;
        price = button.Get<ButtonView>()?.Price;
        button.Get<ButtonView>()?.Icon.Sprite = currency;
        return button.Hidden();
    }
}
