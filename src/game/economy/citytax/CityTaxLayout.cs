/*
 * Builds the node tree of the city-tax popup and wires it to a new CityTaxUIControl. While the
 * tree is put together, each Ref call stores a node or label in the control's fields, and the
 * buttons take the control's actions as handlers. Most texts start empty, because the control
 * fills them when it is enabled and whenever it shows another city. The control, the popup
 * controller and the video offer are attached to the root last, and the root starts hidden.
 * Entrance builds the separate button that opens the popup.
 */
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Economy.CityTax;

/// <summary>The city-tax popup: the city, what its tax has come to, the ways to collect it, and its daily gift.</summary>
public static class CityTaxLayout
{
    public static readonly Template<CityTaxUIControl> Template = new("CityTax", Build);

    /// <summary>
    /// This is how many cells serve gift lines other than coins, gems and research; ShowGift drops
    /// lines beyond them.
    /// </summary>
    const int GiftCells = 3;

    static Node Build()
    {
        // The control's video field has no value of its own, so it must be set here before
        // X2TaxAction can use it.
        var tax = new CityTaxUIControl { video = new RewardedVideoOffer(whileEnabled: true) };
        var popup = new PopupController();
        // ShowCityFacts picks from this list by the number of the city's rarity, so the order must
        // follow GameItemsType.
        tax.listSprBox = ["boxes/wooden", "boxes/silver", "boxes/golden", "boxes/royal"];
        // The control switches off the arrow at whichever end of the city list is reached.
        var city = Row(
            18,
            IconButton("icons/arrow-left", Tone.Info, tax.PreviewCityAction, 84).Named("Prev").Ref(out tax.btnPrev),
            Column(
                    4,
                    Title("", 48).Ref<Label>(out tax.lblCityName),
                    DimText("", 26).Width(620).Ref<Label>(out tax.lblCityDes)
                )
                .Grow(),
            IconButton("icons/arrow-right", Tone.Info, tax.NextCityAction, 84).Named("Next").Ref(out tax.btnNext)
        );
        var progress = Row(
            14,
            Icon("icons/flag", 54),
            Bar(out Image fill, Tone.Go, 40).Grow(),
            Number("", 30).Ref<Label>(out tax.lblProgress)
        );
        // The bar hands out its fill image, whose Fill the control sets between 0 and 1.
        tax.imgProgress = fill;
        // The two star lines are smaller and turn from dim to white once their bonus is reached.
        var rates = Column(
            6,
            Rate(out tax.lblCoinsPerMinutes),
            Rate(out tax.lblScrapPerMinutes),
            Rate(out tax.lblPointsPerMinutes),
            Rate(out tax.lblBonus2Star, 24),
            Rate(out tax.lblBonus3Star, 24)
        );
        // Three buttons collect the same accrued tax once, twice for a video, or five times for
        // money. The fields named X10 belong to the fivefold purchase, and its label stays empty
        // until OnEnabled writes the price. The hidden line about the maximum appears only when
        // the day's cap is reached.
        var accrued = Card(
            Column(
                12,
                Row(
                    16,
                    Icon("boxes/silver", 150).Ref<Image>(out tax.imgBox),
                    Column(
                            6,
                            DimText(Key("city_tax_accrued"), 26).LeftAligned(),
                            Amount(out tax.lblCoins),
                            Amount(out tax.lblScrap),
                            Amount(out tax.lblPoints)
                        )
                        .Grow(),
                    rates
                ),
                DimText(Key("city_tax_max"), 28).Ref(out tax.lblMaxTax).Hidden(),
                Row(
                    16,
                    Button(Key("city_tax_claim"), Tone.Go, tax.ClaimTaxAction, ButtonSize.Small)
                        .Named("Claim")
                        .Ref(out tax.btnClaim),
                    VideoButton(Phrases.Times(2), tax.X2TaxAction, ButtonSize.Small)
                        .Named("Video")
                        .Ref(out tax.btnX2Current),
                    Button("", Tone.Gold, tax.X10TaxAction, ButtonSize.Small)
                        .Named("TaxX5")
                        .Ref<Label>(out tax.lblPriceX10)
                        .Ref(out tax.btnX10Current)
                )
            ),
            Tone.Plain
        );
        // Coins, gems and research each have a fixed cell, and the spread adds the listed cells
        // after them. Spreading runs ListedGift once per cell, which also fills the control's list
        // in the order shown on screen.
        var gift = Card(
            Column(
                12,
                Heading(Key("city_tax_daily"), 34),
                Row(
                    12,
                    [
                        Gift(out tax.itemCurCoins),
                        Gift(out tax.itemCurCash),
                        Gift(out tax.itemCurResearchPoint),
                        .. Enumerable.Range(0, GiftCells).Select(_ => ListedGift(tax)),
                    ]
                ),
                DimText("", 26).Ref<Label>(out tax.lblRequest),
                Row(
                    16,
                    Button(Key("city_tax_claim_daily"), Tone.Go, tax.ClaimDailyAction, ButtonSize.Small)
                        .Named("ClaimDaily")
                        .Ref(out tax.btnClaimDaily),
                    VideoButton(Phrases.Times(2), tax.X2DailyAction, ButtonSize.Small)
                        .Named("VideoDaily")
                        .Ref(out tax.btnX2Daily)
                        .Hidden(),
                    Button("", Tone.Gold, tax.X10DailyAction, ButtonSize.Small)
                        .Named("DailyX5")
                        .Ref<Label>(out tax.lblPriceX10Daily)
                        .Ref(out tax.btnX10Daily)
                )
            ),
            Tone.Plain
        );
        // The control, the popup controller and the video offer must sit on this root to take part
        // in its life as behaviours.
        return Popup(
                Key("city_tax"),
                Column(20, city.FillWidth(), progress.FillWidth(), accrued.FillWidth(), gift.FillWidth()),
                onClose: popup.ClosePopup,
                width: 1000,
                tone: Tone.Gold
            )
            .Named("CityTax")
            .With(tax, popup, tax.video)
            .Hidden();
    }

    /// <summary>
    /// The out parameter fills a field of the control while the node goes back to the layout, so
    /// one expression does both.
    /// </summary>
    static Node Rate(out Label? label, float size = 26)
    {
        var node = BodyText("", size).RightAligned().Ref(out Label text);
        label = text;
        return node;
    }

    static Node Amount(out Label? label)
    {
        var node = Number("", 36).LeftAligned().Ref(out Label text);
        label = text;
        return node;
    }

    /// <summary>
    /// Each cell starts hidden, and ShowGift turns on just those that the city's gift has a line
    /// for.
    /// </summary>
    static Node Gift(out AirdopItemUI cell)
    {
        cell = new AirdopItemUI();
        var node = Column(
                4,
                Cell(size: 120).Ref<CellView>(out var face),
                Number("", 26).Ref<Label>(out cell.lblNumb),
                DimText("", 22).Ref<Label>(out cell.lblName)
            )
            .With(cell)
            .Hidden();
        // The item picture lies inside the cell's face, so it can be linked only after the face is
        // built.
        cell.imgItem = face.Picture;
        return node;
    }

    /// <summary>
    /// The order of these additions is the order in which ShowGift hands the cells out.
    /// </summary>
    static Node ListedGift(CityTaxUIControl tax)
    {
        var node = Gift(out var cell);
        tax.listItemBonus.Add(cell);
        return node;
    }

    /// <summary>The battle tab's way in.</summary>
    public static Node Entrance() =>
        RoundButton("icons/city", Key("city_tax"), () => AppShell.Current.ShowPopupCityTax(), Tone.Gold)
            .Named("CityTax")
            .With(new CityTaxButton());
}
