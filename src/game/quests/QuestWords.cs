/*
 * Turns the target numbers in quest data into localized words for a step's text. Each method reads
 * its number through its own enum or rule, so a target has to go to the method for its kind of
 * quest. Enemy numbers are written in the invariant culture, the same in every language.
 */
using System.Globalization;
using static Quintar.Game.Data.Quests.QuestModel;

namespace Quintar.Game.Quests;

/// <summary>The words that a quest step's text is made of.</summary>
public static class QuestWords
{
    /// <summary>
    /// Opens a coloured stretch of rich text; EndColor has to close it.
    /// </summary>
    public const string Orange = "<color=orange>";
    public const string EndColor = "</color>";
    /// <summary>
    /// Stands in for a target outside the enum: casting an int to an enum does not throw, so such a
    /// number reaches the default case.
    /// </summary>
    const string Unknown = "???";

    public static string Gathered(int target) =>
        (GatherQuestTarget)target switch
        {
            GatherQuestTarget.Heroes => Lang.Text("heroes"),
            GatherQuestTarget.Allies => Lang.Text("allies"),
            GatherQuestTarget.Stars => Lang.Text("quest_word_stars"),
            _ => Unknown,
        };

    public static string Spent(int target) =>
        (UsingQuestTarget)target switch
        {
            UsingQuestTarget.Coin => Lang.Text("quest_word_coins"),
            UsingQuestTarget.Gem => Lang.Text("quest_word_gems"),
            _ => Unknown,
        };

    public static string Raised(int target) =>
        (DevEvolveQuestTarget)target switch
        {
            DevEvolveQuestTarget.Heroes => Lang.Text("heroes"),
            DevEvolveQuestTarget.Allies => Lang.Text("allies"),
            _ => Unknown,
        };

    /// <summary>
    /// Takes a wider set of targets than Raised, with items, castle and skills besides heroes and
    /// allies.
    /// </summary>
    public static string Upgraded(int target) =>
        (UpgradeQuestTarget)target switch
        {
            UpgradeQuestTarget.Heroes => Lang.Text("heroes"),
            UpgradeQuestTarget.Allies => Lang.Text("allies"),
            UpgradeQuestTarget.Items => Lang.Text("items"),
            UpgradeQuestTarget.Castle => Lang.Text("castle"),
            UpgradeQuestTarget.Skill => Lang.Text("skills"),
            _ => Unknown,
        };

    /// <summary>A boss by its name, any other enemy by its number.</summary>
    public static string Enemy(int targetID) =>
        targetID switch
        {
            22 or 23 or 24 => DataTexts.Name(DataTexts.Boss, targetID),
            _ => targetID.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// Only 1 means coins; any other number, zero included, gives gems, never the unknown mark.
    /// </summary>
    public static string ShopCurrency(int target) => Lang.Text(target == 1 ? "quest_word_coins" : "quest_word_gems");
}
