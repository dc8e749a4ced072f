/*
 * Grants ally copies and presents them after a delay. OnStarted publishes the instance that
 * BuyInOpenPopup looks up, and OnDestroyed withdraws it. BuyAllies grants and schedules
 * ReloadAllies, which shows the kind and refreshes the evolution screen.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>The ally pack popup's grant: new copies of one ally kind join the player, and are presented 2 s later.</summary>
public sealed class AlliesPackControl : Behaviour
{
    const float PresentAfter = 2;
    const int CopiesPerPack = 3;

    public Label? langTitle;
    public int heroUnlock;
    public PopupCraftReward? popupAlliesClaim;

    public static AlliesPackControl? GetInstance() => Shared<AlliesPackControl>.Value;

    public static int PackCopies => CopiesPerPack;

    protected override void OnStarted()
    {
        Shared<AlliesPackControl>.Value = this;
        popupAlliesClaim?.Show(false);
    }

    protected override void OnEnabled() => langTitle?.Text = Lang.Capitals("allies_pack");

    protected override void OnDestroyed()
    {
        // Withdraws only its own entry, so an instance that registered later stays reachable.
        if (Shared<AlliesPackControl>.Value == this)
            Shared<AlliesPackControl>.Value = null;
    }

    /// <summary>Buys into the open popup, if there is one.</summary>
    public static bool BuyInOpenPopup(int heroUnlock, int numb)
    {
        if (GetInstance() is not { } pack)
            return false;

        pack.BuyAllies(heroUnlock, numb);
        return true;
    }

    /// <summary>
    /// The copies are owned and saved at once; just the presentation waits. No payment is taken
    /// here. The kind is kept in a field because the scheduled ReloadAllies has no parameter.
    /// </summary>
    public void BuyAllies(int heroUnlock, int numb)
    {
        this.heroUnlock = heroUnlock;
        AllyGrants.Grant(heroUnlock, numb);
        Schedule(nameof(ReloadAllies), PresentAfter, ReloadAllies);
    }

    public void ReloadAllies()
    {
        // An unknown kind skips the presentation, but the evolution list is still reloaded.
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(heroUnlock) is { } kind)
            popupAlliesClaim?.ShowAlliesHero(kind, true);
        AlliesEvolutionControl.GetInstance()?.ReloadListAlliesFromBuyNew();
    }

    public void Close() => Node.Get<PopupController>()?.ClosePopup();
}
