/*
 * Decides whether the player sees the spin button, the free button or the waiting clock.
 * CheckCounterLuckySpin runs when the wheel is shown and after each normal turn, and reads
 * totalSpinToday and timeCounterReset, which CountSpin updates. Once the day's spins are used it
 * starts CountDown, which brings the spin button back when the wait ends.
 */
namespace Quintar.Game.Economy.Spin;

public sealed partial class LuckySpinWheel
{
    const float Tick = 1;

    /// <summary>Spin button, free button or the wait: once the day's video spins are used, each waits its turn.</summary>
    public void CheckCounterLuckySpin()
    {
        btnFreeSpin?.SetActive(false);
        if (!Remote.adsHardCorePlayer || goldenSpin)
        {
            ShowTimer(false);
            if (goldenSpin)
                return;
        }
        else
        {
            UserDetailManager.GetInstance().GetUserDetail();
            // A saved stamp later than now leaves more than the whole wait to go; the upper bound
            // lets such a player spin at once.
            if (totalSpinToday >= DailySpins() && timeCounterReset > 0 && timeCounterReset <= Remote.timeWaitingSpin)
            {
                ShowTimer(true);
                // Two countdowns running together would each take a second off at every tick.
                countdown?.Stop();
                countdown = Run(CountDown());
                return;
            }
            ShowTimer(false);
        }
        RefreshFreeButton();
    }

    /// <summary>The zone's entry; a zone past the list takes the last one.</summary>
    static int DailySpins()
    {
        var spins = Remote.listNumbLuckySpinByZone;
        // No count reaches this limit, so an empty list means no wait; it also keeps Math.Clamp
        // from throwing on an upper bound of -1.
        if (spins.Count == 0)
            return int.MaxValue;

        return spins[Math.Clamp(PlayerState.Record.zoneID - 1, 0, spins.Count - 1)];
    }

    void ShowTimer(bool waiting)
    {
        btnSpin?.SetActive(!waiting);
        timeSpin?.SetActive(waiting);
    }

    IEnumerator<Wait> CountDown()
    {
        while (timeCounterReset > 0)
        {
            yield return Wait.Seconds(Tick);
            timeCounterReset--;
            lblTime?.Text = ZTHelper.ForMatTimeCounter(timeCounterReset);
            // The wait ends at 1: from 10, nine ticks pass and the label stops at 1.
            if (timeCounterReset <= 1)
            {
                ShowTimer(false);
                timeCounterReset = 0;
                Prefs.SetString(DateKey, Stamp(Clock.Now));
                Prefs.Save();
            }
        }
    }
}
