/*
 * Keeps a list of quests together with a version number.
 */
namespace Quintar.Game.Data.Quests;

public sealed class ListQuestModel
{
    public int Version;
    public List<QuestModel> listQuestModel = [];
}
