namespace Quintar.Game.Economy.Packs;

/// <summary>The hero screen's buy area for a hero not yet owned: price, buy and try, with its claim panel over it.</summary>
public static class HeroPackLayout
{
    const int ClaimCells = 4;

    public static Node Build(InAppModel? pack = null)
    {
        var area = new HeroPackUI { bonusModel = pack };
        var claim = new PopupClaimIAPUI();
        claim.listItemBonusClaim =
        [
            .. Enumerable.Range(0, ClaimCells).Select(_ => ItemBonusPackLayout.Build().Need<ItemBonusPackUI>()),
        ];
        var claimPanel = Panel(
                Column(
                    16,
                    Heading(Key("claim"), 40).Ref<Label>(out claim.langClaim),
                    Row(10, [.. claim.listItemBonusClaim.Select(cell => cell.Node)]),
                    Button(Key("claim_collect"), Tone.Go, claim.Close).Named("Collect")
                )
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Named("HeroPackClaim")
            .With(claim)
            .Hidden();
        area.popupClaim = claim;
        var buy = Button(Key("buy"), Tone.Go, area.BuyHeroPack, ButtonSize.Large, price: "")
            .Named("BuyHero")
            .Ref(out ButtonView buyView);
        area.lblPrice = buyView.Price;
        area.langBuy = buyView.Caption;
        return Card(
                Stack(
                    Row(20, Button(Key("try"), Tone.Info, area.TrialAction).Named("TryHero"), buy).Packed(Align.Center),
                    claimPanel
                ),
                Tone.Gold
            )
            .Named("HeroPack")
            .With(area);
    }
}
