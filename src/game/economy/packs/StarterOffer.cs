namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The starter offer is bought once: the purchase of a starter pack ends it, and from then on no screen sells a starter
/// pack again. The badge, the offer's popup and the shop's feature box turn to the bonus packs as it ends.
/// </summary>
public static class StarterOffer
{
    public static bool IsOver => Prefs.GetInt(PackCounters.BuyStarterPack) != 0;

    /// <summary>Told to the screens that show the offer, as it ends.</summary>
    public static event Action? Ended;

    /// <summary>A starter pack once the offer is over is no longer for sale; a press on it says so and buys nothing.</summary>
    public static bool Refuses(InAppModel pack)
    {
        if (!PackKind.IsStarter(pack.packID) || !IsOver)
            return false;

        AppShell.Current.ShowAlert("", Lang.Text("starter_pack_bought"));
        return true;
    }

    public static void End()
    {
        Prefs.SetInt(PackCounters.BuyStarterPack, 1);
        Ended?.Invoke();
    }

    static StarterOffer() => Statics.OnReset(() => Ended = null);
}
