namespace Quintar.Game.Battle.Boss;

/// <summary>One boss's figure, for its portraits.</summary>
public sealed record BossHunterSkeletonWithID(int bossID, SkeletonData bossSkeleton);

/// <summary>The figures of the hunted bosses, by boss id.</summary>
public sealed class BossHunterAsset
{
    public readonly List<BossHunterSkeletonWithID> bossList = Enemies
        .Roster.EnemyRoster.Looks.Where(look => look.IsBoss)
        .Select(look => new BossHunterSkeletonWithID(look.Id, SkeletonData.Get(look.Figure)))
        .ToList();

    public SkeletonData GetSkeletonWithID(int bossID) => bossList.First(boss => boss.bossID == bossID).bossSkeleton;
}
