using System.Globalization;

namespace Quintar.Game.Devtools.Debug;

/// <summary>
/// The battle's damage counter: the heroes' damage since it opened, the seconds since their first hit after that, and
/// the leading hero's damage a second as its kind last worked it out.
/// </summary>
public sealed class HeroDPSDebug : Behaviour
{
    public Label? lblDPS;
    public Label? lblTime;
    public Label? lbTotalDamage;
    public int couterTime;
    public bool isStartCounter;
    long shownDps;

    public static HeroDPSDebug? _instance
    {
        get => Shared<HeroDPSDebug>.Value is { } overlay && overlay.Exists() ? overlay : null;
        private set => Shared<HeroDPSDebug>.Value = value;
    }

    public static HeroDPSDebug? GetInstance() => _instance;

    protected override void OnStarted()
    {
        _instance = this;
        HeroStatManager.GetInstance().totolDamage = 0;
        // The leading hero worked out its figure when the battle began, before the counter was opened.
        if (GameStats.Instance is { mainHeroDPS: > 0 } stats)
            UpgradeHeroDps(stats.mainHeroDPS);
    }

    protected override void OnUpdate()
    {
        // The leading hero's kind works the figure out again as the fight changes it.
        if (GameStats.Instance is { mainHeroDPS: > 0 } stats && stats.mainHeroDPS != shownDps)
            UpgradeHeroDps(stats.mainHeroDPS);

        long total = HeroStatManager.GetInstance().totolDamage;
        lbTotalDamage?.Text = total.ToString(CultureInfo.InvariantCulture);
        if (total <= 0 || isStartCounter)
            return;

        isStartCounter = true;
        Run(CounterTime());
    }

    public IEnumerator<Wait> CounterTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            couterTime++;
            lblTime?.Text = couterTime.ToString(CultureInfo.InvariantCulture) + "s";
        }
    }

    public void UpgradeHeroDps(long dps)
    {
        shownDps = dps;
        lblDPS?.Text = dps.ToString(CultureInfo.InvariantCulture);
    }
}
