namespace Quintar.Workbench.Checks.Data;

/// <summary>
/// A rarer gun is a better gun: each one shoots more than every gun one rarity below it in its family, at every star
/// and level that both reach, on its card (damage times fire rate) and in the hands of every hero.
/// </summary>
sealed class RarityCheck : DataCheck
{
    readonly Catalogue catalogue = new();

    protected override Action[] Rules => [Guns];

    void Guns()
    {
        var guns = Open<ListItemModel>(DataFiles.Weapons).listItemModel;
        foreach (var gun in Each(guns, "item", gun => gun.itemID))
        {
            foreach (var lower in guns.Where(other => IsOneBelow(other, gun)))
            {
                if (FirstShortfall(gun, lower) is { } onCard)
                    Require(false, $"on its card it shoots less than {Describe(lower)} {onCard}");
                var inHands = catalogue
                    .Heroes.SelectMany(hero => OwnStats(hero).Select(own => (hero, own)))
                    .Select(holder => (holder, where: FirstShortfall(gun, lower, holder.hero, holder.own)))
                    .FirstOrDefault(found => found.where != null);
                if (inHands.where != null)
                    Require(
                        false,
                        $"in the hands of {inHands.holder.hero.name} at level {inHands.holder.own.Level} it shoots less than {Describe(lower)} {inHands.where}"
                    );
            }
        }
    }

    static bool IsOneBelow(ItemModel lower, ItemModel gun) =>
        lower.bulletModel?.bulletType == gun.bulletModel?.bulletType && lower.gameItemType + 1 == gun.gameItemType;

    static string Describe(ItemModel gun) => $"the {gun.gameItemType} {gun.name} (item {gun.itemID})";

    /// <summary>A hero's own damage and fire rate at the first and the last level of each of its evolution steps.</summary>
    static IEnumerable<(int Level, float Damage, float Rate)> OwnStats(CharacterModel hero)
    {
        int first = 1;
        foreach (var step in hero.evolutionList)
        {
            foreach (int level in (int[])[first, step.maxLevel])
                yield return (
                    level,
                    step.damage + step._levelUpModel.damage * (level - 1),
                    step.atkRate + step._levelUpModel.atkRate * (level - 1)
                );
            first = step.maxLevel;
        }
    }

    /// <summary>Where the rarer gun first shoots no more than the other, at a star and level both reach; else null.</summary>
    static string? FirstShortfall(
        ItemModel rarer,
        ItemModel lower,
        CharacterModel? hero = null,
        (int Level, float Damage, float Rate) own = default
    )
    {
        int stars = Math.Min(rarer.evolutionList.Count, lower.evolutionList.Count);
        for (int star = 1; star <= stars; star++)
        {
            int levels = Math.Min(rarer.evolutionList[star - 1].maxLevel, lower.evolutionList[star - 1].maxLevel);
            for (int level = 1; level <= levels; level++)
                if (!(Shooting(rarer, star, level, hero, own) > Shooting(lower, star, level, hero, own)))
                    return $"at {star} stars and level {level}";
        }

        return null;
    }

    /// <summary>Damage a second at a star and level: the gun's alone, or added to a hero's own, as a hero holds it.</summary>
    static float Shooting(
        ItemModel gun,
        int star,
        int level,
        CharacterModel? hero,
        (int Level, float Damage, float Rate) own
    )
    {
        gun.evolutionLevel = star;
        return (gun.GetItemDamage(level, hero) + own.Damage) * (gun.GetItemAtkRate(level, hero) + own.Rate);
    }
}
