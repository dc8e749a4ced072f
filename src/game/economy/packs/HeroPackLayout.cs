namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The hero screen's buy area for a hero not yet owned: the pack's name, then try and buy. What the pack gave is shown
/// by its claim panel, which the screen lays over itself, since the area goes once the hero is owned.
/// </summary>
public static class HeroPackLayout
{
    const int ClaimCells = 4;

    public static Node Build(out Node claimPanel, InAppModel? pack = null)
    {
        var area = new HeroPackUI { bonusModel = pack };
        claimPanel = Claim(area);
        var buy = Button(Key("buy"), Tone.Go, area.BuyHeroPack, price: "").Named("BuyHero").Ref(out ButtonView buyView);
        area.lblPrice = buyView.Price;
        area.langBuy = buyView.Caption;
        return Card(
                Row(
                    20,
                    BodyText("", 32).LeftAligned().Ref<Label>(out area.lblName).Grow(),
                    Button(Key("try"), Tone.Info, area.TrialAction, icon: "icons/play").Named("TryHero"),
                    buy
                ),
                Tone.Magic
            )
            .FillWidth()
            .Named("HeroPack")
            .With(area);
    }

    static Node Claim(HeroPackUI area)
    {
        var claim = area.popupClaim = new PopupClaimIAPUI();
        claim.listItemBonusClaim =
        [
            .. Enumerable.Range(0, ClaimCells).Select(_ => ItemBonusPackLayout.Build().Need<ItemBonusPackUI>()),
        ];
        return Panel(
                Column(
                    24,
                    Heading(Key("claim"), 48).Ref<Label>(out claim.langClaim),
                    Stack(
                        SunRays(400).Pulsing(0.05f),
                        Row(12, [.. claim.listItemBonusClaim.Select(cell => cell.Node)]).Packed(Align.Center)
                    ),
                    Button(Key("claim_collect"), Tone.Go, claim.Close).Named("Collect")
                )
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Named("HeroPackClaim")
            .With(claim)
            .Hidden();
    }
}
