/*
 * Fills the statistics block of the profile with localized captions and the player's current
 * figures. All of it happens in OnEnabled, so a figure that changes while the block is visible
 * appears only at the next enabling.
 */
namespace Quintar.Game.Online.Profile;

/// <summary>The profile's statistics: levels passed, stars, kills, combat power and heroes.</summary>
public sealed class UserStatisticUI : Behaviour
{
    /// <summary>
    /// The six value labels are written without a null test, so the layout must assign them before
    /// the block is enabled. The captions may be null and are then skipped.
    /// </summary>
    public Label lblLevelPass = null!;
    public Label lblStar = null!;
    public Label lblEnemyKill = null!;
    public Label lblBossKill = null!;
    public Label lblCP = null!;
    public Label lblHeroCollect = null!;
    public Label? langProfile;
    public Label? langWarning;
    public Label? langStatics;
    public Label? langLevelPass;
    public Label? langStarCollect;
    public Label? langEnemyKill;
    public Label? langBossKill;
    public Label? langCombatPower;
    public Label? langHeroesCollect;

    protected override void OnEnabled()
    {
        langProfile?.Text = Lang.Capitals("profile");
        langStatics?.Text = Lang.Capitals("statistics");
        langWarning?.Text = Lang.Text("account_warning");
        langLevelPass?.Text = Lang.Text("level_pass");
        langStarCollect?.Text = Lang.Text("star_collect");
        langEnemyKill?.Text = Lang.Text("enemy_kill");
        langBossKill?.Text = Lang.Text("boss_kill");
        langCombatPower?.Text = Lang.Text("combat_power");
        langHeroesCollect?.Text = Lang.Text("hero_collect");

        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        // Level 37 reads "37/ 100".
        lblLevelPass.Text = $"{PlayerState.Record.GetLevelNumber()}/ {ProfileFigures.LevelsInAll}";
        lblStar.Text = GameStageManager.GetInstance().GetTotalStar().ToString();
        lblEnemyKill.Text = ZTHelper.FormatGameMoney(stats.enemyKill);
        lblBossKill.Text = ZTHelper.FormatGameMoney(stats.bossKill);
        // The total is stored as text and shown unformatted, unlike the kills; null leaves the
        // label empty.
        lblCP.Text = stats.totalCP ?? "";
        lblHeroCollect.Text = ProfileFigures.HeroesCollected().ToString();
    }
}
