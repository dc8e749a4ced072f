/*
 * Keeps one boss of the carousel alive on screen. BossSceneControl passes it a model through
 * SetBossHunterData, and calls ReloadData after a level change to refresh the stars and the chat.
 * Independently of that, the Attacks routine runs while the component is enabled, alternating the
 * attack and idle clips.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>A boss on display: it stands, strikes now and then, wears its level in stars and trades words with the heroes.</summary>
public sealed class BossUI : Behaviour
{
    const float FirstAttackAfter = 5;
    const float BetweenAttacks = 10;
    const string AttackClip = "attack";
    const string IdleClip = "idle";

    public FigureView skeletonAnimation = null!;
    public Node? starsObj;
    public Sprite starOn = "icons/star";
    public Sprite starOff = "icons/star-empty";
    public BossChatControl? _bossChatControl;
    public string? _bossSound;
    public int bossID = 1;
    public BossHunterModel? curBoss;

    Routine? attacks;

    public void SetBossHunterData(BossHunterModel boss)
    {
        curBoss = boss;
        ReloadData();
    }

    public void ReloadData()
    {
        if (curBoss == null)
            return;

        _bossChatControl?.ShowChatWithBoss(curBoss);
        BossStars.Show(starsObj, curBoss.curLevel, starOn, starOff);
    }

    /// <summary>
    /// Each enabling begins the wait for the first attack anew, so a boss brought back into view
    /// does not strike at once.
    /// </summary>
    protected override void OnEnabled() => Restart(ref attacks, Attacks());

    protected override void OnDisabled()
    {
        attacks?.Stop();
        // A stopped routine can no longer return to idle by itself, so a boss hidden in mid-strike
        // is put back here.
        Play(IdleClip, loop: true);
    }

    IEnumerator<Wait> Attacks()
    {
        // With an attack clip of 2 seconds, strikes begin 5 and 17 seconds after enabling: 5, then
        // 5 + 2 + 10.
        yield return Wait.Seconds(FirstAttackAfter);
        while (true)
        {
            var skeleton = skeletonAnimation?.Skeleton;
            // Without a loaded skeleton or either clip the routine waits and checks again. The
            // wait matters, as continuing without it would loop forever inside one step.
            if (skeleton?.Data == null || !skeleton.Has(AttackClip) || !skeleton.Has(IdleClip))
            {
                yield return Wait.Seconds(FirstAttackAfter);
                continue;
            }

            skeleton.Replay(AttackClip, loop: false);
            if (_bossSound != null && SoundManager.GetInstance().isPlaySound)
                SoundManager.GetInstance().PlaySound(_bossSound);
            yield return Wait.Seconds(skeleton.DurationOf(AttackClip));
            skeleton.Replay(IdleClip, loop: true);
            yield return Wait.Seconds(BetweenAttacks);
        }
    }

    void Play(string clip, bool loop)
    {
        if (skeletonAnimation?.Skeleton is { Data: not null } skeleton && skeleton.Has(clip))
            skeleton.Replay(clip, loop);
    }
}
