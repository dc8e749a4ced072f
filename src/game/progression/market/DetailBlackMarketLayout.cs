/*
 * Builds the market offer popup once, with every kind of goods panel stacked in the same place,
 * and fills the fields of DetailBlackMarketItem as it goes. That behaviour later shows one panel
 * and one of two buy buttons for each offer. A single PopupController is shared by the detail, the
 * loot box panel and the close button.
 */
using Quintar.Game.Economy.Lootbox;
using Quintar.Game.Progression.Allies;
using Quintar.Game.Progression.Crafting;
using Quintar.Game.Progression.Heroes;
using Quintar.Game.Progression.Items;

namespace Quintar.Game.Progression.Market;

/// <summary>The offer's kind and sale over the panel of its goods, one panel shown at a time, and the buy button.</summary>
public static class DetailBlackMarketLayout
{
    /// <summary>
    /// Holds Build as the recipe for the popup under this name.
    /// </summary>
    public static readonly Template<DetailBlackMarketItem> Template = new("DetailBlackMarketItem", Build);

    const float PopupWidth = 1000;

    static Node Build()
    {
        // The popup controller is created first because the loot box panel and the close button
        // below both need that same object.
        var detail = new DetailBlackMarketItem { popup = new PopupController() };
        var box = new PopupLootBoxInfo { popup = detail.popup };
        // The item panel is the only one not hidden here; the first offer shown corrects this, as
        // Only then switches each panel on or off.
        var panels = Stack(
            ItemDetailLayout.Build(out detail.itemDetail).Named("ItemDetail").Ref(out detail.itemDetailObj),
            HeroScreenLayout
                .Build(new UpgradePopupControl(), out detail.heroDetail)
                .Ref(out detail.heroDetailObj)
                .Hidden(),
            HeroSupportDetailLayout
                .Build(out detail.alliesDetail, preview: true)
                .Margin(top: 50)
                .Ref(out detail.alliesDetailObj)
                .Hidden(),
            PopupLootBoxInfoLayout.Body(box).Named("LootBoxDetail").With(box).Ref(out detail.lootBoxDetail).Hidden(),
            RecipeDetailLayout.Build(out detail.recipeDetailUI).Ref(out detail.recipeDetail).Hidden(),
            Other(detail).Hidden()
        );
        // The box behaviour is made by hand and not given back by its layout, so it has to be
        // stored here for ShowGoods to reach it.
        detail.lootBoxInfo = box;
        // What the hero wears is shown, not changed, from here.
        foreach (
            var slot in new[]
            {
                detail.heroDetail._itemEquipWeapon,
                detail.heroDetail._itemEquipArmor,
                detail.heroDetail._itemEquipArtifact,
            }
        )
            slot?.tapped = _ => { };
        // The sale tag is caught twice, as the label that takes the percentage and as the node
        // that is hidden when there is no sale.
        var heading = Row(
            16,
            DimText("").LeftAligned().Ref<Label>(out detail.lblKind).Grow(),
            Tag("", Tone.Danger, 28).Ref<Label>(out var sale).Ref(out var saleTag)
        );
        (detail.lblSale, detail.saleObj) = ([sale], [saleTag]);
        // Two buttons lie on top of each other, one for each currency, and both call BuyItem.
        // ShowGameItemDetail keeps just one visible, and BuyItem works out the currency again from
        // the offer, not from the button pressed.
        var buy = Stack(
            Button(Key("buy"), Tone.Gold, detail.BuyItem, ButtonSize.Large, "icons/coin", "")
                .Named("BuyCoins")
                .Ref(out var coins),
            Button(Key("buy"), Tone.Magic, detail.BuyItem, ButtonSize.Large, "icons/gem", "")
                .Named("BuyGems")
                .Ref(out var gems)
        );
        (detail.coinObj, detail.gemObj) = ([coins], [gems]);
        // These are the labels inside the buttons, so they appear and vanish with them.
        detail.lblCoins = [PriceLabel(coins)];
        detail.lblGems = [PriceLabel(gems)];
        // Both the detail and its popup controller are attached to the root node, which starts
        // hidden until the popup is opened.
        return Popup(
                Key("black_market"),
                Column(16, heading.FillWidth(), panels.FillWidth()),
                onClose: detail.popup.ClosePopup,
                width: PopupWidth,
                tone: Tone.Magic,
                footer: buy
            )
            .Named("DetailBlackMarketItem")
            .With(detail, detail.popup)
            .Hidden();
    }

    /// <summary>Goods without a panel of their own: the picture and the name.</summary>
    static Node Other(DetailBlackMarketItem detail) =>
        Row(
                28,
                Cell(size: 220).Ref<CellView>(out detail.imgItem),
                Heading("", 42).LeftAligned().Ref<Label>(out detail.lblName).Grow()
            )
            .FillWidth()
            .Ref(out detail.otherDetailObj);

    /// <summary>
    /// Expects a button built with a price text, as both buy buttons are, even though that text
    /// starts empty.
    /// </summary>
    static Label PriceLabel(Node button) => button.Need<ButtonView>().Price!;
}
