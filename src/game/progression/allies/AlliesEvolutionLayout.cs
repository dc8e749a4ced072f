/*
 * Builds the node tree for ally evolution and wires it to a single AlliesEvolutionControl. Build
 * creates the control first; Ref calls then write the built nodes and views into its fields, and
 * the buttons receive its methods as callbacks. MaterialSlot makes the two material places, and
 * Confirmation makes the yes/no popup stacked with the page. The control and its videoOffer are
 * attached to the root at the very end, when the fields are filled.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>
/// The ally evolution screen: the target as it would become between its two materials, the chance and the price, the
/// player's allies to pick a target from, and the copies that may serve as its materials.
/// </summary>
public static class AlliesEvolutionLayout
{
    /// <summary>
    /// Side of a material cell. The target in the middle is sized from it: a cell of 200 inside a
    /// stack of 220 by 260.
    /// </summary>
    const float SlotSize = 160;

    public static Node Build()
    {
        // Has to exist before any part is built, because the out arguments below write into its
        // fields and callbacks such as e.ResetHeroMat1 bind to this instance.
        var e = new AlliesEvolutionControl { alliesCell = HeroCellLayout.Small, videoOffer = new RewardedVideoOffer() };
        // The target stands between the two materials. Its evolve icon starts visible, while the
        // effects of success and loss start hidden and wait for the control to show them.
        var forge = Row(
            18,
            MaterialSlot(e, 1, out e.heroMat1, out e.matNothing1, out e.btnRemoveMat1, e.ResetHeroMat1),
            Stack(
                    Halo(Palette.Magic.WithAlpha(0.45f), 300),
                    HeroCellLayout.Build(SlotSize + 40, withPower: false).Ref(out e.heroUpgradate).Named("Target"),
                    Icon("icons/evolve", 120).Pinned(Anchor.Center).Ref(out e.heroEvoNothing),
                    Icon("effects/rays", 320).Pinned(Anchor.Center).Spinning().Ref(out e.evoSuccessParticle).Hidden(),
                    Icon("icons/skull", 160).Pinned(Anchor.Center).Ref(out e.evoLoseParticle).Hidden()
                )
                .Size(SlotSize + 60, SlotSize + 100),
            MaterialSlot(e, 2, out e.heroMat2, out e.matNothing2, out e.btnRemoveMat2, e.ResetHeroMat2)
        );
        var chance = Column(
            6,
            Row(
                12,
                DimText(Key("success_rate"), 30).Wrapped(false),
                Number("--|--", 40).Ref<Label>(out e.lblSuccessRate)
            ),
            Bar(Tone.Magic).Ref<BarView>(out e.imgProgress).Width(700)
        );
        // Each currency hands over two references, the whole amount and its label, so an amount
        // can be hidden with its icon while the text is set separately.
        var price = Row(
            24,
            Amount("icons/coin", "--").Ref(out e.coinsEvoObj).Ref<Label>(out e.lblCoinsEvo),
            Amount("icons/gem", "--").Ref(out e.gemEvoObj).Ref<Label>(out e.lblGemEvo)
        );
        // Evolve calls EvolutionHeroAction, not the similarly spelled EvolitionHero, which belongs
        // to the Yes button of the confirmation. Swapping the two would bypass the popup.
        var actions = Row(
            12,
            VideoButton(Key("allies_evo_video"), e.ShowVideoAds).Named("EvolutionVideo").Ref<ButtonView>(out e.btnAds),
            Button(Key("evolution"), Tone.Go, e.EvolutionHeroAction, icon: "icons/evolve").Named("Evolve").Grow()
        );
        var top = Panel(
                Column(14, Heading("", 36).Ref<Label>(out e.lblHeroName), forge, chance, price, actions.FillWidth())
                    .FillWidth()
            )
            .FillWidth();
        // Both rows are built empty and handed to the control as parents for cells; no ally is
        // read here.
        var targets = Row(10).Ref(out e._listAllies);
        var materials = Row(10).Ref(out e._listAlliesMat);
        var lists = Column(
                8,
                Row(
                        12,
                        Heading(Key("sellect_allies"), 30),
                        Spacer(),
                        Button(Key("buy_more_allies"), Tone.Gold, e.BuyMoreAllies, ButtonSize.Small, "icons/shop")
                            .Named("MoreAllies")
                    )
                    .FillWidth(),
                Well(CastlePageLayout.Strip(targets)).FillWidth(),
                Heading(Key("sellect_allies_material"), 30).LeftAligned().FillWidth(),
                Well(CastlePageLayout.Strip(materials), DimText("", 28).At(Anchor.Center).Ref<Label>(out e.lblAlert))
                    .FillWidth()
            )
            .FillWidth();
        var body = Column(16, top, lists, DimText(Key("allies_evo_notes"), 26).Width(900)).Pad(24, 0).FillWidth();
        // Taller than the popup leaves it: it scrolls under the bar.
        var screen = Page(
            Key("evolution"),
            Scroller(body.Pad(0, 0, 0, 24)),
            () => e.Node.SetActive(false),
            backdrop: "scenery/workshop"
        );
        // Closing the page only hides the root, so the control and its fields outlive it. That
        // callback reads e.Node when it is tapped, after With has attached the control here.
        return Stack(screen, Confirmation(e)).Fill().Named("AllyEvolution").With(e, e.videoOffer);
    }

    /// <summary>
    /// The slot number serves only to name nodes, as in Material1 and RemoveMaterial1. The ally
    /// cell and the remove button start hidden, so an empty slot shows the plain cell and the plus;
    /// the plus has no reference of its own and cannot be toggled through the control.
    /// </summary>
    static Node MaterialSlot(
        AlliesEvolutionControl e,
        int slot,
        out HeroCellTabCastleUI cell,
        out Node? nothing,
        out Node? remove,
        Action onRemove
    ) =>
        Stack(
                Cell(size: SlotSize).Ref(out nothing),
                Icon("icons/plus", 70).Pinned(Anchor.Center),
                HeroCellLayout.Build(SlotSize, withPower: false).Ref(out cell).Named($"Material{slot}").Hidden(),
                CloseButton(onRemove)
                    .Pinned(Anchor.TopRight, 14, -14)
                    .Named($"RemoveMaterial{slot}")
                    .Ref(out remove)
                    .Hidden()
            )
            .Size(SlotSize, SlotSize + 40);

    /// <summary>
    /// Starts hidden and is reached through alertPercent. No and the popup's own close button share
    /// CloseConfirmation, so only Yes leads to EvolitionHero.
    /// </summary>
    static Node Confirmation(AlliesEvolutionControl e) =>
        Popup(
                Key("evolution"),
                Column(
                    24,
                    BodyText("", 34).Ref<Label>(out e.lblAlertEvolution).Width(760),
                    Row(
                        16,
                        Button(Key("no"), Tone.Plain, e.CloseConfirmation).Named("EvolveNo"),
                        Button(Key("yes"), Tone.Go, e.EvolitionHero).Named("EvolveYes")
                    )
                ),
                onClose: e.CloseConfirmation
            )
            .Named("EvolutionConfirm")
            .With(new PopupController())
            .Ref(out e.alertPercent)
            .Hidden();
}
