/*
 * Runs an endless exchange of random lines between a displayed boss and the heroes.
 * ShowChatWithBoss takes the boss, looks up its star and loss record, and restarts ChatLoop; the
 * loop picks a set through BossLines and HeroLines and shows or hides the bubbles with Say and
 * Hide. The loop reads the fields that ShowChatWithBoss fills, so a single routine may run at a
 * time, and its handle is kept to stop it.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The two speech bubbles beside a boss on display: the boss taunts, challenges or grumbles by how its chosen level
/// stands against the player's star, and the heroes answer.
/// </summary>
public sealed class BossChatControl : Behaviour
{
    /// <summary>
    /// The first line waits 5 seconds; after that a round lasts 3 + 10 + 1 + 10 = 24 seconds, so
    /// the boss speaks at about 5, 29 and 53 seconds.
    /// </summary>
    const float FirstLineAfter = 5;
    const float HeroAnswersAfter = 3;
    const float BubblesStay = 10;
    const float BetweenHides = 1;
    const float Rest = 10;
    const float Grow = 0.2f;
    const float Shrink = 0.1f;
    /// <summary>
    /// From this many losses at the level the heroes use their weak lines, even when the level lies
    /// below the star.
    /// </summary>
    const int ManyLosses = 2;

    public static readonly string[] BossStrong =
    [
        "You are to weak   <sprite=2> Training more and come back here",
        "I not fight with weak man   <sprite=8>",
        "Really, you want to fight with me ? it's a best joke i hear today   <sprite=0> <sprite=0> <sprite=0>",
        "you need training more, this place only for a Man   <sprite=4>",
        "Bring a good weapon and come back here, weak man   <sprite=2>",
    ];

    /// <summary>
    /// Starts as the same array as BossStrong, not a copy: assigning a new array here affects this
    /// boss alone, but changing an element changes the shared set.
    /// </summary>
    public string[] bossChatStrong = BossStrong;

    public string[] bossChatNormal =
    [
        "Let's fight like a man, are you scared now   <sprite=4>?",
        "I will destroy you and your empire   <sprite=1>",
        "Who will the last one, Let's find the answer   <sprite=3>",
        "Glory only for the last man, the coward   <sprite=2>?",
        "See my power, my army, you will not survive for 1 minutes  <sprite=5>",
    ];

    public string[] bossChatWeak =
    [
        "You too strong  <sprite=7>, come back tomorrow and we fight again   <sprite=5>",
        "Not bad, you had defeat me but can you win next Star <sprite=5>",
        "Go way, i don't have emotions to fight today  <sprite=6>",
    ];

    public string[] heroChatStrong =
    [
        "We are ready to defeat and destroy any army   <sprite=4>",
        "Fight for glory  <sprite=3>",
    ];

    public string[] heroChatNormal =
    [
        "We are ready to defeat and destroy any army   <sprite=4>",
        "Who will the last one, Let's find the answer   <sprite=3>",
        "Fight for glory  <sprite=2>?",
    ];

    public string[] heroChatWeak =
    [
        "Nu, pogodi!    <sprite=5>",
        "<sprite=3> <sprite=3> <sprite=3> <sprite=3> <sprite=3>",
        "<sprite=1> <sprite=1> <sprite=1> <sprite=1> <sprite=1>",
    ];

    public Node? bossChatObj;
    public Node? heroChatObj;
    public Label lblBossChat = null!;
    public Label lblHeroChat = null!;
    public BossHunterModel? _curBossHunter;
    public BossHunterDetailModel? _bossDetailModel;
    public BossHunterDBModel? _bossDBModel;
    public Routine? showChatEnumator;

    /// <summary>
    /// The loss record is fetched here once, for the level the boss has at the time of the call.
    /// </summary>
    public void ShowChatWithBoss(BossHunterModel boss)
    {
        var manager = BossHunterManager.GetInstance();
        _curBossHunter = boss;
        _bossDetailModel = manager.GetBossDetailWithID(boss.bossID);
        _bossDBModel = manager.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        // The old loop must stop before the new one starts, or both would write to the same two
        // bubbles.
        showChatEnumator?.Stop();
        Hide(bossChatObj);
        Hide(heroChatObj);
        showChatEnumator = Run(ChatLoop());
    }

    /// <summary>The boss's set of lines for a level against the star; a locked boss always taunts.</summary>
    public string[] BossLines(int level, int star, bool locked) =>
        locked || level > star ? bossChatStrong
        : level == star ? bossChatNormal
        : bossChatWeak;

    /// <summary>
    /// With star 3 and no losses, level 4 gives the weak lines, level 3 the normal ones and level 2
    /// the strong ones; two losses at level 2 turn that last case to weak.
    /// </summary>
    public string[] HeroLines(int level, int star, bool locked, int losses) =>
        locked || level > star || losses >= ManyLosses ? heroChatWeak
        : level == star ? heroChatNormal
        : heroChatStrong;

    IEnumerator<Wait> ChatLoop()
    {
        yield return Wait.Seconds(FirstLineAfter);
        while (_curBossHunter is { } boss)
        {
            // A boss without a detail record counts as star 1.
            int star = _bossDetailModel?.star ?? 1;
            Say(bossChatObj, lblBossChat, BossLines(boss.curLevel, star, !boss.unlock));
            yield return Wait.Seconds(HeroAnswersAfter);
            // Read again after the pause, since the star may have been raised while the boss's
            // line was up.
            star = _bossDetailModel?.star ?? 1;
            Say(heroChatObj, lblHeroChat, HeroLines(boss.curLevel, star, !boss.unlock, _bossDBModel?.lose ?? 0));
            yield return Wait.Seconds(BubblesStay);
            // The boss's bubble goes first, after 13 seconds; the heroes' follows a second later,
            // after 11 seconds of its own.
            Hide(bossChatObj);
            yield return Wait.Seconds(BetweenHides);
            Hide(heroChatObj);
            yield return Wait.Seconds(Rest);
        }
    }

    /// <summary>
    /// Each set needs at least one line, as an empty array has no element to pick. A missing label
    /// still lets the bubble open.
    /// </summary>
    static void Say(Node? bubble, Label? label, string[] lines)
    {
        if (bubble == null)
            return;

        label?.Text = lines[Rng.Range(0, lines.Length)];
        bubble.SetActive(true);
        // Flattened to zero height first, so that the tween opens the bubble vertically at full
        // width.
        bubble.LocalScale = new Vector2(1, 0);
        bubble.TweenScale(Vector2.One, Grow);
    }

    /// <summary>
    /// Only squashes the bubble to zero height; the node stays active, and Say resets the scale
    /// when it speaks again.
    /// </summary>
    static void Hide(Node? bubble) => bubble?.TweenScale(new Vector2(1, 0), Shrink);
}
