/*
 * Builds two views over the same BonusStarUI class, which reads the player's step and does the
 * paying. What a layout binds decides how that class behaves: the panel fills the prize fields and
 * the claim button, while the widget leaves them null and binds the pointing hand instead. Both
 * send their tap to ClaimBonus.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The star bonus in its two forms: the compact widget and the fuller panel with its prizes.</summary>
public static class BonusStarLayout
{
    /// <summary>
    /// In order of step: steps 0 to 2 use the first three, and the last picture serves every step
    /// from 3 on, as the index is capped.
    /// </summary>
    static readonly Sprite[] Chests =
    [
        Sprite.Get("boxes/wooden"),
        Sprite.Get("boxes/silver"),
        Sprite.Get("boxes/golden"),
        Sprite.Get("boxes/royal"),
    ];

    public static Node Widget()
    {
        // itemBonusCoins must stay unbound here, for BonusStarUI takes a null there to mean the
        // compact widget.
        var ui = new BonusStarUI { sprLootBox = Chests };
        return Stack(
                Card(
                    Column(
                        4,
                        Icon(null, 110).Bind(out ui.imgLooBox),
                        Amount("icons/star", "", 30).Ref(out ui.lblNumbStar)
                    ),
                    Tone.Gold
                ),
                PointingHand(80).Pinned(Anchor.BottomRight, 20, 20).Ref(out ui.btnHand).Hidden()
            )
            .Tappable(ui.ClaimBonus)
            .Named("StarBonus")
            .With(ui);
    }

    public static Node Panel()
    {
        var ui = new BonusStarUI { sprLootBox = Chests };
        return Popup(
                Key("star_bonus"),
                Column(
                    20,
                    Icon(null, 200).Bind(out ui.imgLooBox),
                    Amount("icons/star", "", 40).Ref(out ui.lblNumbStar),
                    Heading("", 36).Bind(out ui.langPrize),
                    Row(
                        18,
                        BonusItemUILayout.Build("Coins").Bind(out ui.itemBonusCoins),
                        BonusItemUILayout.Build("Gems").Bind(out ui.itemBonusGem),
                        BonusItemUILayout.Build("Extra").Bind(out ui.itemBonus)
                    ),
                    Button(Key("claim"), Tone.Go, out ui.langClaim, ui.ClaimBonus).Named("Claim").Bind(out ui.btnClaim)
                ),
                onClose: ui.ClosePopup,
                width: 860,
                tone: Tone.Gold
            )
            .Named("PopupStarBonus")
            .With(ui, new PopupController());
    }
}
