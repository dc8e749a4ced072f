/*
 * Fills the hunt's opening popup from the manager's current boss each time the behaviour is
 * enabled: name and stars from the boss, numbers from its level row, the figure from the asset
 * list.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>The boss that a hunt has brought, at its level: its figure, stars and numbers, shown as the hunt begins.</summary>
public sealed class BossHuntInfoUI : Behaviour
{
    public FigureView bossSkeleton = null!;
    public Label? lblName;
    public Label? lblHp;
    public Label? lblDMG;
    public Label? lblArmor;
    public Node? starsObj;
    public Sprite starOn = "icons/star";
    public Sprite starOff = "icons/star-empty";
    public BossHunterAsset bossHunterSkeleton = new();

    protected override void OnEnabled()
    {
        // Outside a hunt there is no current boss, and the popup keeps what it had.
        if (BossHunterManager.GetInstance().curBossHunter is not { } boss)
            return;

        lblName?.Text = DataTexts.Name(DataTexts.Boss, boss.bossID);
        BossStars.Show(starsObj, boss.curLevel, starOn, starOff);
        if (BossLevels.Row(boss, boss.curLevel) is { } level)
        {
            lblHp?.Text = ZTHelper.FormatGameMoney(level.blood);
            lblDMG?.Text = ZTHelper.FormatGameMoney(level.damage);
            lblArmor?.Text = ZTHelper.FormatGameMoney(level.armor);
        }
        // GetSkeletonWithID throws for an id without a figure, so the list is checked first and
        // such a boss leaves the figure untouched.
        if (bossHunterSkeleton.bossList.Any(entry => entry.bossID == boss.bossID))
            bossSkeleton.Show(bossHunterSkeleton.GetSkeletonWithID(boss.bossID));
    }
}
