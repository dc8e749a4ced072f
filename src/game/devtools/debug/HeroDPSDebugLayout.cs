/*
 * Builds the battle's damage readouts and attaches the HeroDPSDebug that keeps them current. Each
 * Readout hands its number label into a field of that overlay through an out argument, and the
 * starting texts stand until the overlay first writes.
 */
namespace Quintar.Game.Devtools.Debug;

/// <summary>Three readouts in a dark strip under the battle's top bar.</summary>
public static class HeroDPSDebugLayout
{
    /// <summary>
    /// Lower than the 14500 of the frame-time line in FPSDisplayLayout.
    /// </summary>
    public const int Order = 14000;

    public static Node Build()
    {
        var overlay = new HeroDPSDebug();
        return Screen(
                Order,
                Slab(
                        Palette.Well,
                        Row(
                            28,
                            Readout(Key("debug_dps"), "0", out overlay.lblDPS),
                            Readout(Key("debug_total_damage"), "0", out overlay.lbTotalDamage),
                            Readout(Key("debug_time"), "0s", out overlay.lblTime)
                        )
                    )
                    .Pad(20, 8)
                    .Pinned(Anchor.Top, 0, 230)
            )
            .Named("DpsCounter")
            .With(overlay);
    }

    static Node Readout(Wording name, string value, out Label? label) =>
        Row(10, DimText(name, 28).Wrapped(false), Number(value, 34).Ref<Label>(out label));
}
