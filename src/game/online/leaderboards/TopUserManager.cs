/*
 * Keeps the player's best stars, level and combat power, and words the rank message after a
 * battle. The CheckTopLevel, CheckTopStar and CheckTopCP methods follow one path: test the login,
 * compare with the best in memory, store the new value in Prefs, then upload it. The CheckTopOn
 * methods are separate from that path: they turn a battle's figures into a score and a localized
 * text, and neither store nor send anything.
 */
using System.Globalization;
using Quintar.Game.Battle.Waves;
using Quintar.Game.Online.Profile;
using static Quintar.Game.Online.Leaderboards.TopUserTypeUI;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>
/// The player's own bests on the three leaderboards, sent when they improve while logged in, and the rank message
/// that the result popups show.
/// </summary>
public sealed class TopUserManager
{
    public const string StarKey = "topStar";
    public const string LevelKey = "topLevel";
    public const string CombatPowerKey = "topCombatPower";
    const float HighestScore = 99.99f;
    const string Highlight = "#00FFD4";

    /// <summary>
    /// Points added to the win score by boss id. A boss that is not listed gets 0, because
    /// FirstOrDefault then returns a pair of zeros.
    /// </summary>
    static readonly (int Boss, int Bonus)[] bossBonuses = [(21, 5), (22, 10), (23, 20), (24, 40), (29, 30)];

    TopUserManager()
    {
        topStar = Prefs.GetInt(StarKey);
        topLevel = Prefs.GetInt(LevelKey);
        // Missing or unreadable text counts as 0, so the next positive combat power becomes the
        // best.
        topCombatPower = long.TryParse(Prefs.GetString(CombatPowerKey, "0"), CultureInfo.InvariantCulture, out long cp)
            ? cp
            : 0;
    }

    public int topStar { get; private set; }
    public int topLevel { get; private set; }
    public long topCombatPower { get; private set; }

    static bool IsLoggedIn => PlayerManager.GetInstance()._playerSaveLoginDBModel.login > 0;
    static TopUserLocalServerManager Uploader => TopUserLocalServerManager.GetInStance();

    public static TopUserManager GetInstance() => Shared<TopUserManager>.GetOrCreate(() => new());

    public void CheckTopLevel(int stageID, int zoneID)
    {
        if (!StaysLoggedIn())
            return;

        // Stage and zone are folded into one running level number, so bests from different zones
        // can be compared directly.
        int level = LevelModel.NumberOf(zoneID, stageID);
        if (level <= topLevel)
            return;

        topLevel = level;
        Store(LevelKey, level.ToString(CultureInfo.InvariantCulture));
        Uploader.SendTopUserLevel(topLevel);
    }

    /// <summary>An equal total is sent again.</summary>
    public void CheckTopStar()
    {
        if (!StaysLoggedIn())
            return;

        int stars = GameStageManager.GetInstance().GetTotalStar();
        // Only a lower total stops here, unlike the level and combat power checks, which also stop
        // on an equal value.
        if (stars < topStar)
            return;

        topStar = stars;
        Store(StarKey, stars.ToString(CultureInfo.InvariantCulture));
        Uploader.SendTopUserStar(topStar);
    }

    public void CheckTopCP(long combatpower)
    {
        if (!StaysLoggedIn() || combatpower <= topCombatPower)
            return;

        topCombatPower = combatpower;
        Store(CombatPowerKey, combatpower.ToString(CultureInfo.InvariantCulture));
        Uploader.SendTopUserCombatPower(topCombatPower);
    }

    /// <param name="timePlay">Seconds played.</param>
    /// <param name="bloodPecent">The castle's remaining health, in percent.</param>
    public string CheckTopOnWin(LevelModel currentLevel, float timePlay, float bloodPecent)
    {
        // Health gives up to 5 points at 100 percent, and a quick win raises the second term. With
        // full health, 60 seconds of spawning, 60 seconds played, a weight of 22 and Normal mode,
        // the score is 5 + 10 + 22 + 5 = 42, which gives win_rank_1.
        float score =
            bloodPecent / 20
            + currentLevel.GetAllTimeTakeToSpawn() / timePlay * 10
            + LevelWeight(currentLevel)
            + ModeBonus(currentLevel);
        return WinMessage(score);
    }

    /// <param name="enemiesAlive">The enemies still on the field when the castle fell.</param>
    public string CheckTopOnLose(LevelModel currentLevel, float timePlay, int enemiesAlive)
    {
        float spawnTime = currentLevel.GetAllTimeTakeToSpawn();
        float pace = timePlay / spawnTime * 10;
        float total = pace + LevelWeight(currentLevel) + ModeBonus(currentLevel);
        // The total is already fixed here, so the enemies left change only which message is
        // chosen, not the percentage shown. With 60 seconds of spawning, 66 played and 4 enemies
        // alive, pace goes from 11 to 22 and picks lose_rank_5.
        if (timePlay > spawnTime)
            pace += 15 - enemiesAlive;

        // A higher total gives a smaller percentage: 32 shows 68. A total above 100 shows 1, while
        // exactly 100 shows 0.
        float shown = 100 - total;
        if (shown < 0)
            shown = 1;
        HXDebug.Log("total pecent: " + shown);

        string key = pace switch
        {
            < 5 => "lose_rank_1",
            < 7 => "lose_rank_2",
            < 9 => "lose_rank_3",
            < 12 => "lose_rank_4",
            _ => "lose_rank_5",
        };
        return Lang.Format(key, Colour("red"), "</color>", Decimals(shown));
    }

    public string CheckTopOnWinBoss(BossHunterDBModel curBossHunter)
    {
        int bonus = bossBonuses.FirstOrDefault(entry => entry.Boss == curBossHunter.bossID).Bonus;
        int level = curBossHunter.star;
        // The factor jumps at level 7. For boss 23, level 6 scores 20 + 30 = 50 and level 7 scores
        // 20 + 56 = 76.
        return WinMessage(bonus + (level < 7 ? level * 5 : level * 8));
    }

    public void CheckTopOnLoseBoss() { }

    /// <summary>Zone 1 counts each stage; later zones half a stage each, capped just above 90.</summary>
    public static float LevelWeight(LevelModel level)
    {
        if (level.zoneId == 1)
            return level.id + 1;

        // Zone 2 with id 5 weighs 2 + 20 = 22. Above 90 the id no longer counts and the zone is
        // halved as an integer: zone 9 with id 3 reaches 91 and becomes 4 + 90 = 94.
        float weight = (level.id - 1) * 0.5f + level.zoneId * 10;
        return weight > 90 ? level.zoneId / 2 + 90 : weight;
    }

    static float ModeBonus(LevelModel level) =>
        level.leveMode switch
        {
            LevelMode.Normal => 5,
            LevelMode.Hard => 10,
            _ => 0,
        };

    static string WinMessage(float score)
    {
        string key;
        // Scores of 100 or more are shown as 99.99, so the message never claims a full hundred.
        if (score >= 100)
            (score, key) = (HighestScore, "win_rank_6");
        else
            key = score switch
            {
                < 50 => "win_rank_1",
                < 60 => "win_rank_2",
                < 70 => "win_rank_3",
                < 80 => "win_rank_4",
                < 90 => Rng.Range(1, 10) % 2 == 1 ? "win_rank_6" : "win_rank_5",
                _ => "win_rank_6",
            };

        // The win_rank_6 text takes five arguments, with two coloured spans, and the others take
        // three. A new key must match the branch that formats it.
        return key == "win_rank_6"
            ? Lang.Format(key, Colour("red"), "</color>", Colour(Highlight), "</color>", Decimals(score))
            : Lang.Format(key, Colour(Highlight), "</color>", Decimals(score));
    }

    /// <summary>An opening colour tag, its value in double quotes as the board writes it.</summary>
    static string Colour(string value) => $"<color=\"{value}\">";

    static string Decimals(float value) => ZTHelper.FormatDecimal(value);

    /// <summary>While logged out the bests count as nothing, so nothing is compared or sent.</summary>
    bool StaysLoggedIn()
    {
        if (IsLoggedIn)
            return true;

        (topStar, topLevel, topCombatPower) = (0, 0, 0);
        return false;
    }

    static void Store(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}
