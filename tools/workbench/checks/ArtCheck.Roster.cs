using Quintar.Game.Data;
using Quintar.Game.Data.Registries;

namespace Quintar.Workbench.Checks;

/// <summary>Everybody in the roster has the drawings and figures that the screens and the battle ask for.</summary>
sealed partial class ArtCheck
{
    const int SkillsOfAHero = 3;

    static IEnumerable<string> RosterProblems()
    {
        var pictures = Slugs
            .Heroes.SelectMany(hero =>
                Enumerable.Range(1, SkillsOfAHero).Select(skill => $"skills/{hero}-{skill}").Append($"portraits/{hero}")
            )
            .Concat(Slugs.Allies.Select(ally => $"portraits/{ally}"))
            .Concat(
                Slugs.Zones.SelectMany(zone => new[] { $"fields/{zone}", $"zone-cards/{zone}", $"zone-maps/{zone}" })
            )
            .Where(id => !Sprite.Exists(id))
            .Select(id => $"there is no picture \"{id}\"");

        var figures = Slugs
            .Heroes.SelectMany(hero => new[] { $"heroes/{hero}-front", $"heroes/{hero}-back" })
            .Concat(Slugs.Allies.Select(ally => $"allies/{ally}"))
            .Where(id => !SkeletonData.Exists(id))
            .Select(id => $"there is no figure \"{id}\"");

        return [.. pictures, .. figures, .. AllyIdleProblems(), .. EnemySkillProblems()];
    }

    /// <summary>An enemy that shoots from afar or casts on its friends does it in a clip of its own.</summary>
    static IEnumerable<string> EnemySkillProblems() =>
        GameDataManager
            .GetInstance()
            .GetlistEnemy()
            .listEnemy.Where(enemy =>
                enemy.enemyType is EnemyType.Archer or EnemyType.Magic && SkeletonData.Exists(enemy.spritePath)
            )
            .Where(enemy => !SkeletonData.Get(enemy.spritePath).Clips.ContainsKey("skill"))
            .Select(enemy =>
                $"assets/figures/{enemy.spritePath}.json: it has no clip \"skill\", though an enemy of type {enemy.enemyType} uses one"
            );

    /// <summary>Some allies stand about in a clip of another name.</summary>
    static IEnumerable<string> AllyIdleProblems()
    {
        string[] idles = GamePrefabsManager.GetInstance().idleAlliesAnim;
        return Slugs
            .Allies.Select((ally, i) => (Id: $"allies/{ally}", Idle: idles.ElementAtOrDefault(i) ?? "Idle"))
            .Where(ally => SkeletonData.Exists(ally.Id) && !SkeletonData.Get(ally.Id).Clips.ContainsKey(ally.Idle))
            .Select(ally => $"assets/figures/{ally.Id}.json: it has no clip \"{ally.Idle}\", in which it stands about");
    }
}
