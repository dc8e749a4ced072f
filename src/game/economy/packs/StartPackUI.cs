/*
 * Counts down the window of the starter or the bonus offer and opens that offer's popup when
 * tapped. packType selects both the saved row, through Bind, and the PackWindow that times it.
 * CounterTimeReset opens the window and starts Tick, the routine that lowers remainingTime once a
 * second. While enabled, the badge also listens for the starter offer's end and turns to the bonus
 * offer.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The countdown badge of the starter offer (type 0) or of the bonus offer (type 1); tapped, it opens the offer.</summary>
public sealed class StartPackUI : Behaviour
{
    public const int Starter = 0;

    public BonusPackDBModel? curBonusPack;
    public Label? lblTime;
    public int packType;
    public float remainingTime = -1;
    public event Action OnTimeCounterEnd = delegate { };

    Routine? ticking;

    PackWindow Window => packType == Starter ? PackWindow.StarterBadge : PackWindow.BonusBadge;

    protected override void OnCreated() => Bind();

    protected override void OnEnabled()
    {
        StarterOffer.Ended += TurnToBonus;
        // Ended is heard only while enabled, so an offer that ended in the meantime is caught
        // here.
        if (packType == Starter && StarterOffer.IsOver)
            TurnToBonus();
        else if (curBonusPack != null)
            CounterTimeReset();
    }

    protected override void OnDisabled()
    {
        StarterOffer.Ended -= TurnToBonus;
        ticking?.Stop();
    }

    /// <summary>A bought starter offer counts down no more: the badge offers the bonus packs from then on.</summary>
    void TurnToBonus() => SetPackType(BonusType);

    const int BonusType = 1;

    public void SetPackType(int type)
    {
        // The type is set first because Bind and Window both read it.
        packType = type;
        ticking?.Stop();
        Bind();
        CounterTimeReset();
    }

    /// <summary>A bought pack ends the window at the next tick.</summary>
    public void FinishBuyItem() => remainingTime = 1;

    public void ShowStartPack()
    {
        if (packType == Starter && StarterOffer.IsOver)
            TurnToBonus();
        if (packType != Starter)
        {
            Services.Analytics.Log("bonus_pack_acvite");
            AppShell.Current.ShowPopupBonusSpecialPack();
            return;
        }

        Services.Analytics.Log("starter_pack_active");
        AppShell.Current.ShowPopupBonusStartPack();
    }

    void Bind()
    {
        var manager = BonusPackManager.GetInstance();
        curBonusPack = packType == Starter ? manager.startPack : manager.bonusPack;
    }

    void CounterTimeReset()
    {
        if (curBonusPack is not { } row)
            return;

        (remainingTime, bool ended) = Window.Open(row);
        if (ended)
            OnTimeCounterEnd();
        // A handler of OnTimeCounterEnd may call SetPackType and start a countdown of its own;
        // without this stop, two routines would lower remainingTime together.
        ticking?.Stop();
        ticking = Run(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (remainingTime > 0)
        {
            remainingTime--;
            lblTime?.Text = Lang.Format(
                "starter_pack_ends",
                GameDataManager.GetInstance().ForMatTimeCounter((int)remainingTime)
            );
            // Rolls over at 1 rather than 0, so the loop goes on if Roll gives a positive time.
            // FinishBuyItem relies on this: its 1 drops to 0 at the next tick and rolls, whereas a
            // 0 would end the loop unrolled.
            if (remainingTime <= 1 && curBonusPack is { } row)
                remainingTime = Window.Roll(row);
            yield return Wait.Seconds(1);
        }
    }
}
