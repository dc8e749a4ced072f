/*
 * Shows one cannon and sells its next level for research points. SetCannonData stores the model
 * and its saved row, then ReloadCannon fills the card from the cannon's current evolution row and
 * passes that row to ShowStat. UpgradeAction spends through Ledger with RaiseLevel as the
 * callback, which lifts the level in the model and the saved row, and then redraws level, price
 * and stats. Without a cannon or an evolution row, both reload and upgrade do nothing.
 */
using System.Globalization;

namespace Quintar.Game.Progression.Castle;

/// <summary>One cannon: its level, what each of its numbers is and gains a level, and the research price of the next.</summary>
public sealed class CannonCellUI : Behaviour
{
    const float PriceGrowth = 1.07f;
    const string Highlight = "<color=#FB73FF>";

    public Label lblName = null!;
    public Label lblDes = null!;
    public Label lblLevel = null!;
    public Label lblUpgradeCost = null!;
    public Label? lblLevelRequest;

    /// <summary>The badge around the level request.</summary>
    public Node? levelRequestObj;
    public Node lockObj = null!;
    public Image? imgCannon;
    public CannonStat statDamage = null!;
    public CannonStat statFireRate = null!;
    public CannonStat statSlow = null!;
    public CannonStat statStuns = null!;
    public CannonStat statDuration = null!;

    public CannonManager? cannonManager;
    public CannonModel? cannon;
    public CannonDBModel? cannonDBModel;

    /// <summary>
    /// Grows the row's base price by 7 percent a level and drops the fraction. With goldLvUp 100,
    /// level 1 costs 100, level 2 costs 107 and level 3 costs 114 (from 114.49). The level passed
    /// in is the one being left, not the one being bought.
    /// </summary>
    public static int PriceAt(int level, EvolutionLevel row) => (int)(MathF.Pow(PriceGrowth, level - 1) * row.goldLvUp);

    public void SetCannonData(CannonModel cannonModel)
    {
        cannonManager = CannonManager.GetInstance();
        cannon = cannonModel;
        cannonDBModel = cannonManager.FindRow(cannonModel.id);
        ReloadCannon();
    }

    public void ReloadCannon()
    {
        if (cannon == null || CurrentRow() is not { } row)
            return;

        lblName.Text = DataTexts.Name(DataTexts.Cannon, cannon.id);
        imgCannon?.Sprite = cannon.sprItem;
        lockObj.SetActive(!cannon.isUnlock);
        if (cannon.isUnlock)
        {
            lblLevel.Text = Phrases.LongLevel(cannon.level);
            lblUpgradeCost.Text = Price(PriceAt(cannon.level, row));
            levelRequestObj?.SetActive(false);
        }
        else
        {
            // Holds a locked cannon at level 1, where PriceAt would equal goldLvUp, so the price
            // below is the plain base price.
            cannon.level = 1;
            lblLevel.Text = Phrases.LongLevel(1);
            lblLevelRequest?.Text = Phrases.OpensAtLong(cannon.levelUnLock);
            // The badge goes once the player's level reaches levelUnLock, even while the cannon
            // itself is still locked and under its cover.
            levelRequestObj?.SetActive(CannonTabControl.GlobalLevel() < cannon.levelUnLock);
            lblUpgradeCost.Text = Price(row.goldLvUp);
        }
        ShowStat(row);
    }

    /// <summary>A locked cannon has no row to raise, so only an unlocked one levels up.</summary>
    public void UpgradeAction()
    {
        if (cannon is not { isUnlock: true } || CurrentRow() is not { } row)
            return;

        // Uses the same PriceAt as the label, so the amount taken is the one on the button. It is
        // worked out before RaiseLevel changes the level.
        var cost = new Cost(Research: PriceAt(cannon.level, row));
        if (!Ledger.Spend(cost, CurrencyDestination.UpgradingItem, RaiseLevel, Shortage))
            return;

        // These texts read the level that RaiseLevel lifted. The evolution row has not changed, so
        // it still serves for the next price and the gains.
        lblLevel.Text = Phrases.LongLevel(cannon.level);
        lblUpgradeCost.Text = Price(PriceAt(cannon.level, row));
        ShowStat(row);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
    }

    static readonly Shortfall Shortage = new(Research: "short_research_upgrade");

    void RaiseLevel()
    {
        cannon!.level++;
        cannonManager ??= CannonManager.GetInstance();
        if ((cannonDBModel ??= cannonManager.FindRow(cannon.id)) is not { } saved)
            return;

        // Counts up by itself instead of copying cannon.level, so model and row stay equal only if
        // they were equal before.
        saved.level++;
        cannonManager.UpdateCannonDB(saved);
    }

    public void ShowStat(EvolutionLevel evolutionLevel)
    {
        if (cannon == null)
            return;

        var step = evolutionLevel._levelUpModel;
        float damage = cannon.GetDamage();
        // Decides how the damage is worded, not its size: a team share reads as a percentage,
        // other damage as a plain amount.
        bool teamShare = evolutionLevel.damageType == DamageType.TeamPercent;
        statDamage.Show(
            damage,
            step.damage,
            teamShare ? Lang.Format("cannon_team_share", damage) : ZTHelper.FormatGameMoney(damage),
            teamShare ? Phrases.PercentGain(step.damage) : ZTHelper.Gain(step.damage)
        );
        // The damage goes into the description here, but if the cannon also slows, the slow value
        // further down replaces this text.
        if (damage > 0)
            lblDes.Text = Described(damage, teamShare ? "%</color>" : "</color>");

        float rate = cannon.GetGunRatePerSecond();
        statFireRate.Show(rate, step.atkRate, ZTHelper.FormatDecimal(rate), ZTHelper.DecimalGain(step.atkRate));
        float slow = cannon.GetSlow();
        statSlow.Show(slow, step.slow, ZTHelper.FormatDecimal(slow), ZTHelper.DecimalGain(step.slow));
        if (slow > 0)
            lblDes.Text = Described(slow, "%</color>");

        float stun = cannon.GetStun();
        statStuns.Show(stun, step.stun, Seconds(stun), Lang.Made(() => "+" + Seconds(step.stun)));
        float lasting = cannon.GetEffectDuration();
        statDuration.Show(
            lasting,
            step.effectDuration,
            Seconds(lasting),
            Lang.Made(() => "+" + Seconds(step.effectDuration))
        );
    }

    /// <summary>
    /// The suffix has to close the colour tag that Highlight opens: a slow of 20 puts the tag, the
    /// formatted 20 and "%&lt;/color&gt;" in place of {0}. The lambda reads cannon when it runs,
    /// while value and suffix are fixed at the call.
    /// </summary>
    string Described(float value, string suffix) =>
        Lang.Made(() =>
            DataTexts
                .Description(DataTexts.Cannon, cannon!.id)
                .Replace("{0}", $"{Highlight}{ZTHelper.FormatDecimal(value)}{suffix}")
        );

    /// <summary>
    /// Evolution levels count from 1 and the list from 0, so level 3 reads index 2. Levels 0 and 1
    /// both read index 0, and a level past the end gives null, which the callers take as nothing to
    /// do.
    /// </summary>
    EvolutionLevel? CurrentRow() => cannon?.evolutionList.ElementAtOrDefault(Math.Max(cannon.evolutionLevel, 1) - 1);

    static string Price(int points) => ZTHelper.Priced(2, points);

    static string Seconds(float seconds) => Lang.Format("time_seconds", seconds);
}
