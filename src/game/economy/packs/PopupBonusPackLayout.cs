/*
 * Builds the node tree of the pack popup together with the PopupBonusPackUI that runs it. Build
 * makes the behaviour first, lets the nodes write themselves into its fields through Ref, and
 * attaches it to the popup's root at the end. Texts that depend on the pack start empty and are
 * filled when a pack is set on the behaviour. The templates differ only by name; a caller that
 * wants the subscription form passes subscribe and perhaps its own perks.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The pack popup: the pack's picture and discount, what it holds, and the buy button with the old price beside it;
/// the claim panel covers it after a purchase. Each use of it has a template of its own.
/// </summary>
public static class PopupBonusPackLayout
{
    /// <summary>
    /// Starting counts, not limits: PackGoods.Fill builds more cells when a pack has more goods and
    /// hides the spare ones. It places new cells beside the first, so keep at least one in each
    /// list.
    /// </summary>
    const int GoodsCells = 4;
    const int ClaimCells = 5;

    public static readonly Template Detail = new("PopupBonusPack", () => Build("PopupBonusPack"));
    public static readonly Template Bonus = new("PopupBonusSpecialPack", () => Build("PopupBonusSpecialPack"));
    public static readonly Template OnePack = new("PopupBonusIAPPack", () => Build("PopupBonusIAPPack"));

    /// <summary>
    /// Perks, the price note and the terms button are null children when the popup does not sell a
    /// subscription or has no perks.
    /// </summary>
    public static Node Build(string name, bool subscribe = false, Node? perks = null)
    {
        // Made before any node, because the tree below binds its methods as click handlers and
        // writes its fields.
        var pack = new PopupBonusPackUI { isPackSubscribe = subscribe, popup = new PopupController() };
        // Must be filled before the content column, whose goods row is made from these cells'
        // nodes.
        pack.listItemBonus =
        [
            .. Enumerable.Range(0, GoodsCells).Select(_ => ItemBonusPackLayout.Build().Need<ItemBonusPackUI>()),
        ];
        // Must be filled before ClaimPanel runs, which reads this list to build its own row.
        pack.listItemBonusClaim =
        [
            .. Enumerable.Range(0, ClaimCells).Select(_ => ItemBonusPackLayout.Build().Need<ItemBonusPackUI>()),
        ];
        var content = Column(
            18,
            Stack(Halo(Palette.Gold, 320), Icon("boxes/gift", 220).Ref(out Image picture).Bobbing(8), SaleTag(pack))
                .Height(240)
                .FillWidth(),
            BodyText("", 32).Ref<Label>(out pack.lblDes).Width(760),
            perks,
            Currencies(pack),
            Row(12, [.. pack.listItemBonus.Select(cell => cell.Node)]).Packed(Align.Center).Ref(out pack.listItem),
            Row(
                    20,
                    Browse("Prev", "icons/arrow-left", pack.PrevPackAction).Ref(out pack.btnPrev),
                    Column(
                        6,
                        Row(
                                10,
                                DimText("", 30).Ref<Label>(out pack.lblRealPrice).Named("OldPrice"),
                                BodyText("", 30).Tinted(Palette.Danger).Ref<Label>(out pack.lblSale2)
                            )
                            .Packed(Align.Center),
                        PackButtons.Buy(Key("buy"), Tone.Go, pack.BuyPackBonus, out Label price).Ref(out ButtonView buy)
                    ),
                    Browse("Next", "icons/arrow-right", pack.NextPackAction).Ref(out pack.btnNext)
                )
                .Packed(Align.Center),
            subscribe ? DimText("", 24).Ref<Label>(out pack.lblDetail).Width(760) : null,
            subscribe
                ? Button(Key("term_of_use"), Tone.Plain, pack.TermOfUseAction, ButtonSize.Small).Named("Terms")
                : null
        );
        pack.lblPrice = price;
        // Kept so that the behaviour can write the caption again in capitals each time the popup
        // is enabled.
        pack.langBuy = buy.Caption;
        var claim = ClaimPanel(pack);
        pack.imgPack = picture;
        // The claim panel comes after the content in the stack, so it lies over the content once
        // shown. The popup controller is attached beside the behaviour, which closes the popup
        // through it.
        var popup = Popup(out Label title, Stack(content, claim), pack.Close, tone: subscribe ? Tone.Magic : Tone.Gold)
            .Named(name)
            .With(pack, pack.popup)
            .Hidden();
        pack.lblName = title;
        return popup;
    }

    /// <summary>
    /// The text and the visibility both come from SetBonusPackData, which hides the tag for a pack
    /// with no discount.
    /// </summary>
    static Node SaleTag(PopupBonusPackUI pack) =>
        Tag("", Tone.Danger, 40).Ref<Label>(out pack.lblSale).Pinned(Anchor.TopRight, -40, 20).Ref(out pack.saleObj);

    /// <summary>
    /// Holds two views of the currencies in one place: coins and gems side by side, or a single
    /// cell for a pack that has coins but no goods. ShowContents turns them on and off for each
    /// pack.
    /// </summary>
    static Node Currencies(PopupBonusPackUI pack)
    {
        var coins = ItemBonusPackLayout.Make(out var coinsNode);
        var gems = ItemBonusPackLayout.Make(out var gemsNode);
        var alone = ItemBonusPackLayout.Build(220);
        (pack.itemBonusCoins, pack.itemBonusGem, pack.itemCoinsAlone) = (coins, gems, alone);
        return Stack(Row(40, coinsNode, gemsNode).Packed(Align.Center), alone);
    }

    static Node Browse(string name, Sprite icon, Action onClick) => IconButton(icon, Tone.Info, onClick).Named(name);

    /// <summary>What a purchase gave, over the pack that was bought; the feature box's packs use it too.</summary>
    public static Node ClaimPanel(PopupBonusPackUI pack, float titleSize = 44) =>
        Panel(
                Column(
                    24,
                    Divider(Key("claim_title")),
                    Stack(
                        SunRays(titleSize * 9).Pulsing(0.05f),
                        Row(12, [.. pack.listItemBonusClaim.Select(cell => cell.Node)]).Packed(Align.Center)
                    ),
                    Button(Key("claim_collect"), Tone.Go, pack.CloseClaim).Named("Collect")
                )
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Named("Claim")
            .Ref(out pack.popupClaim)
            .Hidden();
}
