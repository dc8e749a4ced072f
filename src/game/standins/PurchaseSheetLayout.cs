/*
 * Builds the sheet that asks the player to pay for a product, with the picture and small print
 * chosen by whether it is a subscription. The Sheet carries the answer: Pay accepts, while Cancel
 * and the close button dismiss. SheetLayout.Frame attaches it to the popup, where StandInSheets
 * finds it.
 */
using Quintar.Platform.Store;

namespace Quintar.Game.Standins;

static class PurchaseSheetLayout
{
    public static Node Build(Product product, Action<bool> closed)
    {
        // Made before any node, since the buttons below are bound to its methods.
        var sheet = new Sheet(closed);
        var goods = Row(
            28,
            Stack(Halo(Palette.Gold, 300), Icon(product.IsSubscription ? "packs/vip" : "boxes/gift", 200).Bobbing(6)),
            Column(
                    8,
                    Heading(product.Title, 46).FromOutside().Wrapped().LeftAligned(),
                    DimText(Key(product.IsSubscription ? "standin_store_subscription" : "standin_store_once"))
                        .LeftAligned(),
                    Number(product.Price.Text, 60).Tinted(Palette.Gold).LeftAligned().FromOutside()
                )
                .Grow()
        );
        var content = Column(
            28,
            Well(goods.FillWidth()).Pad(32).FillWidth(),
            Row(16, Icon("icons/check"), Heading(Key("standin_store_free"), 48).Tinted(Palette.Go))
        );
        var choices = SheetLayout.Choices(sheet, Button(Key("standin_store_pay"), Tone.Go, sheet.Accept).Named("Pay"));
        return SheetLayout
            .Frame(sheet, Key("standin_store_title"), Key("standin_store_note"), content, choices)
            .Named("PurchaseSheet");
    }
}
