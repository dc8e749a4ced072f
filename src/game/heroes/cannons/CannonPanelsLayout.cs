/*
 * Builds a screen tree in which each row is driven by its own CannonInGameUI. Build makes one row
 * per model in the cannon manager's list and puts them in a tray that starts hidden and is toggled
 * by the button. CannonPanel creates the ui object first, fills its view fields as the nodes are
 * made, and attaches it to the finished row. The weapons must be registered before Build runs,
 * because a row looks up its brain and piece once and keeps null for an id it does not find.
 */
namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// The battle screen's cannon tray: a button at the left edge opens the panels of all seven cannons, each with its
/// unlock for coins or gems, or its upgrade.
/// </summary>
public static class CannonPanelsLayout
{
    const float RowWidth = 800;
    const float IconSize = 112;

    public static Node Build(CannonsLayout.Weapons weapons)
    {
        // The query is lazy: the panels are made when the tray's column spreads it below, once and
        // in the manager's order.
        var rows = CannonManager.instance.listCannonModel.Select(cannon => CannonPanel(cannon.id, weapons));
        var tray = Panel(Column(10, [Heading(Key("cannons_title"), 44), .. rows])).Named("CannonTray").Hidden();
        return Column(
                12,
                IconButton(
                        "cannons/gatling",
                        Tone.Gold,
                        () => tray.SetActive(!tray.ActiveSelf),
                        size: 120,
                        caption: Key("cannons_button")
                    )
                    .Named("CannonsButton"),
                tray
            )
            .Aligned(Align.Start);
    }

    static Node CannonPanel(int id, CannonsLayout.Weapons weapons)
    {
        // A turret has a brain and no piece, the trap and the spikes the reverse: id 1 gets a null
        // cannonPiece, id 6 a null _autoGunShot.
        var ui = new CannonInGameUI
        {
            cannonID = id,
            _autoGunShot = weapons.brains.GetValueOrDefault(id),
            cannonPiece = weapons.pieces.GetValueOrDefault(id),
        };
        // The three buttons share one Stack. Both unlock buttons run the same UnlockAction, which
        // gets no argument saying which of them was pressed.
        return Well(
                Row(
                    16,
                    Stack(
                        Icon(null, IconSize).Ref(out ui.imgItems),
                        Padlock(52).Pinned(Anchor.BottomRight, 6, 6).Ref(out ui.lockObj)
                    ),
                    Column(
                            4,
                            Heading("", 34).LeftAligned().Ref(out ui.lblName),
                            Row(
                                14,
                                Number("", 28).Ref(out ui.lblLevel),
                                DimText("", 26).Wrapped(false).Ref(out ui.lblCP),
                                Stars(1, 3, 30).Ref(out ui.starUI)
                            )
                        )
                        .Aligned(Align.Start)
                        .Grow(),
                    Stack(
                        Buy(
                            Key("cannon_upgrade"),
                            Tone.Go,
                            ui.UpgradeAction,
                            "Upgrade",
                            out ui.btnUpgrade,
                            out ui.lblCoinsUpgrade
                        ),
                        Buy(
                            Key("cannon_unlock"),
                            Tone.Gold,
                            ui.UnlockAction,
                            "UnlockCoins",
                            out ui.btnUnlockCoins,
                            out ui.lblCoinsUnlock
                        ),
                        Buy(
                            Key("cannon_unlock"),
                            Tone.Magic,
                            ui.UnlockAction,
                            "UnlockGems",
                            out ui.btnUnlockGems,
                            out ui.lblGemUnlock
                        )
                    )
                )
            )
            .Width(RowWidth)
            .Named($"Cannon{id}")
            .With(ui);
    }

    /// <summary>
    /// The node comes back twice: as the return value for the tree, and through button for the ui
    /// to keep beside its price label.
    /// </summary>
    static Node Buy(Wording caption, Tone tone, Action onClick, string name, out Node? button, out Label? price)
    {
        var node = Button(caption, tone, onClick, ButtonSize.Small, price: "").Named(name).Ref(out ButtonView view);
        (button, price) = (node, view.Price);
        return node;
    }
}
