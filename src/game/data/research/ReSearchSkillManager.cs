/*
 * Raises damage and coin figures by the percentage of the matching perk. Each figure method finds
 * a perk by type, an item's type following from its bullets, and Raise applies the perk's current
 * level. The perk list belongs to another object and is read at each call, so a changed level
 * counts at once.
 */
namespace Quintar.Game.Data.Research;

/// <summary>Turns the player's research perks into bonuses.</summary>
public sealed class ReSearchSkillManager
{
    ReSearchSkillManager() { }

    public List<ReSearchSkillModel> listReSearchSkillModel => VediraDeriRuriVizuruz.instance.listReSearchSkillModel;

    public static ReSearchSkillManager GetInstance() => Shared<ReSearchSkillManager>.GetOrCreate(() => new());

    /// <remarks>Looked for by hand: a search with a condition would make one at every hero's figures.</remarks>
    public ReSearchSkillModel? GetSaveReSearchSkillWithType(ReSearchSkillType reSearchSkillType)
    {
        foreach (var perk in listReSearchSkillModel)
        {
            if (perk.skillType == reSearchSkillType)
                return perk;
        }

        // Null is the usual answer for a perk not in the list, and Raise then leaves the figure as
        // it is.
        return null;
    }

    /// <summary>The owned perk for the item's family of guns.</summary>
    public ReSearchSkillModel? GetSaveReSearchSkillWithITem(ItemModel item) =>
        GetSaveReSearchSkillWithType(
            item.bulletModel.bulletType switch
            {
                BulletType.Pistol => ReSearchSkillType.Pistol,
                BulletType.Smg => ReSearchSkillType.Smg,
                BulletType.Shotgun => ReSearchSkillType.Shotgun,
                BulletType.Assault => ReSearchSkillType.Assault,
                BulletType.Sniper => ReSearchSkillType.Sniper,
                BulletType.Rocket => ReSearchSkillType.Rocket,
                BulletType.Missile => ReSearchSkillType.Missile,
                _ => ReSearchSkillType.NoThing,
            }
        );

    public float GetHeroReSearchDamage(float damage) =>
        Raise(damage, GetSaveReSearchSkillWithType(ReSearchSkillType.BaseDamage));

    public float GetItemReSearchDamage(ItemModel item, float curDamage) =>
        Raise(curDamage, GetSaveReSearchSkillWithITem(item));

    public float GetBonusCoins(float coins) => Raise(coins, GetSaveReSearchSkillWithType(ReSearchSkillType.Gold));

    static float Raise(float value, ReSearchSkillModel? perk)
    {
        if (perk is not { listSkillLevel.Count: > 0 })
            return value;

        // Levels count from 1, and the clamped level is written back to the perk itself: level 0
        // becomes 1, and level 7 of a perk with 5 levels becomes 5.
        perk.curLevel = Math.Clamp(perk.curLevel, 1, perk.listSkillLevel.Count);
        // With 15 percent at the current level, 200 becomes 15 * 200 / 100 + 200 = 230.
        return perk.listSkillLevel[perk.curLevel - 1].percentUp * value / 100 + value;
    }
}
