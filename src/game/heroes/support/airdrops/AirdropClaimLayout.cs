/*
 * Builds the claim popups of the supply crate and the help drone as hidden nodes, and wires each
 * to the behaviour that fills and pays it. Add registers a builder that makes both where the
 * battle's kind arms the castle, and each is stored on the popups controller. Showing a popup
 * enables its claim, which rolls a drop and fills the cells laid out here. Both must start hidden,
 * as showing the crate's also counts a crate in Prefs.
 */
using Quintar.Game.Battle.Scene;
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>The claim popups of a supply crate and of the help drone, over the battle and under its end popups.</summary>
public static class AirdropClaimLayout
{
    const float CellSize = 150;
    /// <summary>
    /// Enough even when a list holds no currency: a crate rolls at most 3 prizes and 4 extras,
    /// since the upper bounds 4 and 5 are excluded, and each skill or barrier takes the next
    /// general cell.
    /// </summary>
    const int CrateCells = 3;
    const int ExtraCells = 4;

    /// <summary>The ribbon and the claim button by rarity, common to legendary.</summary>
    static readonly Tone[] rarityTones = [Tone.Info, Tone.Go, Tone.Magic, Tone.Gold];

    public static void Add() =>
        BattleSceneExtras.Add(parts =>
            !parts.kind.ArmsTheCastle()
                ? null
                : Screen(19, Crate(parts.popups), Drone(parts.popups)).Named("ClaimPopups")
        );

    static Node Crate(GamePopupInGameController popups)
    {
        var claim = new AirdropClaimControl { sprBtn = rarityTones, video = new RewardedVideoOffer() };
        var popup = Popup(
                out claim.lblTitle,
                Column(
                    20,
                    Heading(Key("airdrop_prizes"), 38),
                    Cells(claim.cur, CrateCells),
                    Heading(Key("airdrop_extras"), 38),
                    Cells(claim.extra, ExtraCells),
                    Row(
                        28,
                        Button(Key("airdrop_claim"), Tone.Go, claim.ClaimAction)
                            .Named("Claim")
                            .Ref(out ButtonView claimButton),
                        VideoButton(Key("airdrop_claim_all"), claim.ClaimExtraAction).Named("ClaimAll")
                    )
                ),
                width: 980
            )
            .Named("PopupAirdropClaim")
            .With(claim, claim.video, new PopupController())
            .Hidden();
        // The claim repaints this button by rarity at each showing, so the tone given above lasts
        // only until the first drop.
        claim.imgBtnClaim = claimButton;
        popups.popupAirDropClaim = popup;
        return popup;
    }

    static Node Drone(GamePopupInGameController popups)
    {
        var claim = new DroneSupplyClaimUI { video = new RewardedVideoOffer() };
        // The close handler finds the popup through the controller when pressed, because this
        // local is still unassigned while its own initialiser runs. Closing this way grants
        // nothing.
        var popup = Popup(
                Key("drone_title"),
                Column(
                    24,
                    BodyText(Key("drone_text"), 36),
                    Cells(claim.extra, ExtraCells),
                    VideoButton(Key("drone_claim"), claim.ClaimExtraAction).Named("ClaimDrone")
                ),
                onClose: () => popups.popupDroneClaim?.Get<PopupController>()?.ClosePopup(),
                width: 980,
                tone: Tone.Info
            )
            .Named("PopupDroneClaim")
            .With(claim, claim.video, new PopupController())
            .Hidden();
        popups.popupDroneClaim = popup;
        return popup;
    }

    /// <summary>
    /// The drone's popup relies on the cells starting hidden: it hides only the general ones before
    /// a showing, and its drops hold no gems or research points.
    /// </summary>
    static Node Cells(AirdropCells cells, int general)
    {
        var row = Row(14);
        row.Add(Currency(out cells.itemCoins, "icons/coin", Key("airdrop_coins")));
        row.Add(Currency(out cells.itemCash, "icons/gem", Key("reward_gems")));
        row.Add(Currency(out cells.itemResearchPoint, "icons/research", Key("airdrop_points")));
        // The spread runs the query at once, so the cells join the row here, after the currencies
        // and in the order Show fills them.
        cells.listItem =
        [
            .. Enumerable.Range(0, general).Select(_ => Prize(out var cell, null, "").Also(row).Need<AirdopItemUI>()),
        ];
        return row;
    }

    static Node Currency(out AirdopItemUI? cell, Sprite icon, Wording name)
    {
        var node = Prize(out var made, icon, name);
        cell = made;
        return node;
    }

    /// <summary>One prize cell, hidden until it is filled.</summary>
    public static Node Prize(out AirdopItemUI cell, Sprite? icon, Wording name)
    {
        var prize = new AirdopItemUI();
        var node = Column(
                4,
                Cell(Grade.Plain, icon, "", CellSize).Ref(out CellView view),
                DimText(name, 26).Ref(out Label label)
            )
            .Named("Prize")
            .With(prize)
            .Hidden();
        (prize.imgItem, prize.lblNumb, prize.lblName) = (view.Picture, view.Footer, label);
        cell = prize;
        return node;
    }

    static Node Also(this Node node, Node parent)
    {
        parent.Add(node);
        return node;
    }
}
