/*
 * Handles the boss's rage and the end of each enemy. Spawning registers the two stored handlers:
 * OnEnemyDieing counts a kill and returns the body to the pool after a delay, while OnBossDie ends
 * the whole hunt and leads to the win popup.
 */
namespace Quintar.Game.Battle.Boss;

// Rage, the deaths of the horde and of the boss.
public sealed partial class EndlessWaveManager
{
    const float BodyStaysFor = 2;
    const float PoolKeptAfterWin = 5;

    readonly Action<Enemy> onEnemyDieing;
    readonly Action<Enemy> onBossDie;

    /// <summary>
    /// Assigned in the constructor because a field initializer cannot refer to instance methods.
    /// Storing them lets Add and Remove use the same delegate.
    /// </summary>
    public EndlessWaveManager() => (onEnemyDieing, onBossDie) = (OnEnemyDieing, OnBossDie);

    public IEnumerator<Wait> BossAngry()
    {
        AngryFire?.SetActive(true);
        angryPower = 2;
        yield return Wait.Seconds(RageFor);
        // Charge gathered from waves during the rage is lost here, and bossAngry is cleared last,
        // so a new rage starts from zero.
        SetRage(0);
        angryPower = 1;
        AngryFire?.SetActive(false);
        bossAngry = false;
    }

    void SetRage(float value)
    {
        curAngryProgress = value;
        imgAngryProgress?.Fill = value;
    }

    public void OnEnemyDieing(Enemy enemy)
    {
        CountKill(enemy._curEnemy);
        listEnemy.Remove(enemy);
        // Spawning adds the handler each time, so an enemy going back to the pool must give it up.
        enemy.OnEnemyDieing.Remove(onEnemyDieing);
        if (enemy.Node.IsActive)
            Run(DespawnEnemy(enemy));
    }

    public void OnBossDie(Enemy enemy)
    {
        // Raised first, so spawn calls that still arrive return early.
        isEndGame = true;
        opening?.Stop();
        _spawnNewWaveAfterBoss?.Stop();
        rage?.Stop();
        StopRoutines();
        Freeze();
        CountKill(enemy._curEnemy);
        enemy.OnEnemyDieing.Remove(onBossDie);
        GamePlayController.instance?.DoSlowMotion(() =>
        {
            // The status is read when the slow motion ends, since the game may be over by then.
            if (GamePlayController.instance is { gameStatus: not GameStatus.GameOver })
                GamePopupInGameController.GetInstance()?.ShowPopupWinBoss();
        });
        After(PoolKeptAfterWin, ReleasePool);
    }

    /// <summary>Every kill of the hunt counts, the boss's among them.</summary>
    static void CountKill(EnemyModel? model)
    {
        if (model != null)
            KillTally.Count(model);
    }

    public IEnumerator<Wait> DespawnEnemy(Enemy enemy)
    {
        yield return Wait.Seconds(BodyStaysFor);
        // The body may have been destroyed or switched off during the wait.
        if (!enemy.IsDestroyed && enemy.Node.IsActive)
            Pool.Despawn(enemy.Node);
    }
}
