namespace Quintar.Game.Quests.Tutorials;

/// <summary>
/// The guidance of a new player is one number in the player record, the tutorial step, from 0 (a new player) to 9
/// (done). Each lesson moves it on when it is done; the home screen, the battle and the feature screens read it to know
/// which lesson is due and what to hold back. <c>readyTutorial</c> 1 says that the home lesson of the step is pending.
/// </summary>
public static class TutorialSteps
{
    /// <summary>A new player: the scripted first battle.</summary>
    public const int FirstBattle = 0;

    /// <summary>The first battle is won: upgrading a weapon is next, once zone 1 stage 1 is won.</summary>
    public const int UpgradeWeapon = 1;

    /// <summary>The medkit and the radio, taught on zone 1 stage 3.</summary>
    public const int BattleItems = 2;

    /// <summary>Waiting for more than 7 stars.</summary>
    public const int Stars = 3;

    public const int EquipWeapon = 4;
    public const int HeroInfo = 5;

    /// <summary>Taught by the level start popup.</summary>
    public const int Squad = 6;

    /// <summary>Waiting for the first clear of zone 3 stage 10.</summary>
    public const int Research = 7;

    public const int UnlockResearch = 8;
    public const int Done = 9;

    /// <summary>Done, after the older castle lesson ran once more at step 9.</summary>
    public const int CastleRelearned = 10;

    /// <summary>The settings mark of the older lessons: 1 while one of them is pending.</summary>
    public const string ReadyTutorialKey = "ReadyTutorial";

    public const string UnlockShopKey = "UnlockShop";
    public const string ShowMapTutorialKey = "ShowMapTutorial";
    public const string FinishTutorialKey = "FinishTutorial";

    /// <summary>The steps whose home lesson the home screen opens while <c>readyTutorial</c> is 1.</summary>
    static readonly int[] homeLessonSteps = [UpgradeWeapon, EquipWeapon, HeroInfo, UnlockResearch];

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>
    /// A lesson is done: the step that follows it, with nothing pending, saved at once, so that leaving during the
    /// lesson's closing motion keeps it.
    /// </summary>
    public static void Complete(int nextStep)
    {
        (Record.Tutorial, Record.readyTutorial) = (nextStep, 0);
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>The older lessons move the step on by one from wherever it stands.</summary>
    public static void Raise()
    {
        Record.Tutorial++;
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>Sets the step alone, as the battle item lesson does at its medkit, and saves it.</summary>
    public static void SetStep(int step)
    {
        Record.Tutorial = step;
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>The older lessons' pending mark, in the settings.</summary>
    public static bool OlderLessonPending
    {
        get => Prefs.GetInt(ReadyTutorialKey) == 1;
        set
        {
            Prefs.SetInt(ReadyTutorialKey, value ? 1 : 0);
            Prefs.Save();
        }
    }
}
