namespace Quintar.Game.Progression.Allies;

/// <summary>The ally pack popup: the shop's offers of allies go in its middle, and the claim shows what one brought.</summary>
public static class AlliesPackLayout
{
    public static readonly Template Template = new("PopupAlliesPack", Build);

    public static Node Build()
    {
        var pack = new AlliesPackControl();
        var claim = new AllyClaimPanel();
        var claimed = Overlay(
                Panel(
                        Column(
                            18,
                            Stack(SunRays(560), Figure(null, 360).Ref(out claim.figure)).Size(420, 400),
                            Title("", 52).Ref(out claim.lblName),
                            DimText(Key("allies_pack_claimed")).Width(640),
                            Button(Key("allies_pack_claim"), Tone.Go, claim.Close).Named("ClaimAllies")
                        )
                    )
                    .Width(760)
            )
            .Named("AlliesClaim")
            .With(claim)
            .Hidden();
        pack.popupAlliesClaim = claim;
        var offers = Column(16, DimText(Key("allies_pack_note")).Width(760)).Ref(out Node offerList);
        pack.offers = offerList;
        var popup = Popup(out Label title, offers, onClose: pack.Close);
        pack.langTitle = title;
        return popup.Holding(claimed).Named("PopupAlliesPack").With(new PopupController(), pack).Hidden();
    }
}
