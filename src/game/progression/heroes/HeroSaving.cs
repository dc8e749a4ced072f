namespace Quintar.Game.Progression.Heroes;

/// <summary>What follows every change of a hero: its row is written, the quests hear of it, the wallet is shown.</summary>
public static class HeroSaving
{
    static PlayerManager Store => PlayerManager.GetInstance();

    public static PlayerDataModel Wallet => PlayerState.Record;

    /// <summary>What a bought level grants: the hero's levels, counted for the quests and written to its row.</summary>
    public static void RaiseLevels(CharacterModel hero, int levels)
    {
        hero.level += levels;
        CountLevelUp(hero);
        SaveLevels(hero);
    }

    public static bool IsOwned(CharacterModel hero) =>
        hero.isSupport
            ? PlayerState.Model.listAllyHeroesDB.ContainsKey(hero.index)
            : Store.GetMainHeroWithID(hero.charID) != null;

    /// <summary>An ally's row is found by its index, a hero's by its id.</summary>
    public static void SaveLevels(CharacterModel hero)
    {
        if (hero.isSupport)
        {
            if (PlayerState.Model.listAllyHeroesDB.TryGetValue(hero.index, out var ally))
            {
                (ally.level, ally.evolutionLevel) = (hero.level, hero.evolutionLevel);
                Store.SaveAllyHeroes(ally);
            }
            return;
        }

        if (Store.GetMainHeroWithID(hero.charID) is { } row)
        {
            (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
            Store.SaveMainHeroes(row);
        }
    }

    public static void CountLevelUp(CharacterModel hero) =>
        Store.SaveCurrentUpgradeQuest(
            hero.isSupport ? QuestModel.UpgradeQuestTarget.Allies : QuestModel.UpgradeQuestTarget.Heroes,
            1
        );

    /// <summary>The level-up burst at a marker, gone after two seconds.</summary>
    public static void Burst(Node? marker) => ItemSpending.Sparkle(marker);
}
