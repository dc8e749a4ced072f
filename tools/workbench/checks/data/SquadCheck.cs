namespace Quintar.Workbench.Checks.Data;

/// <summary>Heroes, allies, the castle, its cannons and research.</summary>
sealed class SquadCheck : DataCheck
{
    const int MostAllyEvolutions = 4;
    const int CastleLevels = 10;

    protected override Action[] Rules => [Configuration, Heroes, Allies, Castle, Cannons, Research];

    void Configuration()
    {
        Require(Open<GameConfiguration>(DataFiles.Configuration).initialViplevel == 1, "initialViplevel must be 1");

        var colours = Open<GameColorSetting>(DataFiles.Colours);
        int ranks = Enum.GetValues<ItemRank>().Length;
        Require(
            colours.itemRanks.Length == ranks && colours.bgItemRAnk.Length == ranks,
            "each rank needs its two colours"
        );

        var items = Open<ItemSupportAssetData>(DataFiles.BattleItems);
        foreach (var item in Each(items.listItemSkill, "battle item", item => item.id))
            RequirePicture(item.Image?.Id);
    }

    void Heroes()
    {
        foreach (var hero in Characters(DataFiles.Heroes, "hero", Slugs.Heroes.Length))
        {
            var steps = hero.evolutionList;
            Require(
                hero.skillList.Select(skill => skill.skillID).SequenceEqual([1, 2, 3]),
                "it needs skills 1, 2 and 3"
            );
            Require(hero.Passive.ValueToActive > 0, "ValueToActive must be above 0");
            Require(steps.Count >= 3, "it needs at least 3 evolution rows");
            Require(
                steps.Zip(steps.Skip(1)).All(pair => pair.First.maxLevel < pair.Second.maxLevel),
                "maxLevel must rise from row to row"
            );
            Require(steps.All(step => step.goldLvUp > 0), "goldLvUp must be above 0");
            Require(
                steps.Skip(1).All(step => step.numbCardEvolution > 0),
                "numbCardEvolution must be above 0 from row 2"
            );
        }
    }

    void Allies()
    {
        foreach (var ally in Characters(DataFiles.Allies, "ally", Slugs.Allies.Length))
        {
            Require(ally.skillList.Count > 0, "it needs a skill");
            Require(
                ally.evolutionList.Count is > 0 and <= MostAllyEvolutions,
                $"it needs 1 to {MostAllyEvolutions} evolution rows"
            );
        }
    }

    IEnumerable<CharacterModel> Characters(TextAsset file, string kind, int count)
    {
        var all = Open<ListCharacter>(file).listCharacters;
        RequireIds(all.Select(one => one.charID), kind, 1, count);
        foreach (var one in Each(all, kind, one => one.charID))
        {
            Require(one.charID <= count, "it has no entry in Slugs, so no figure or icons");
            Require(one is { level: 1, evolutionLevel: 1 }, "level and evolutionLevel must be 1");
            RequirePicture(one.spritePath);
            RequireIcons(one.skillList);
            yield return one;
        }
    }

    void Castle()
    {
        var castles = Open<ListCastle>(DataFiles.Castle).listCastle;
        RequireIds(castles.Select(castle => castle.castleId), "castle", 1, 1);
        foreach (var castle in Each(castles, "castle", castle => castle.castleId))
            Require(
                castle.listLevelUp.Select(row => row.level).SequenceEqual(Enumerable.Range(1, CastleLevels)),
                $"it needs rows for levels 1 to {CastleLevels}, in order"
            );
    }

    void Cannons()
    {
        var cannons = Open<CannonAssetData>(DataFiles.Cannons).listCannonModel;
        RequireIds(cannons.Select(cannon => cannon.id), "cannon", 1, 7);
        foreach (var cannon in Each(cannons, "cannon", cannon => cannon.id))
        {
            Require(
                cannon.evolutionList is [{ atkRate: > 0, goldLvUp: > 0 }, ..],
                "it needs an evolution row with atkRate and goldLvUp above 0"
            );
            Require(cannon.unlockCoins > 0 || cannon.unlockGem > 0, "it needs a coin or gem price");
            Require(cannon.des.Contains("{0}"), "des needs the placeholder {0}");
            RequirePicture(cannon.sprItem?.Id);
        }
    }

    void Research()
    {
        var perks = Open<ReSearchSkillAssetData>(DataFiles.Research).listReSearchSkill;
        for (var type = ReSearchSkillType.Gold; type <= ReSearchSkillType.Rocket; type++)
            Require(perks.Count(perk => perk.skillType == type) == 1, $"there must be exactly one perk of type {type}");
        foreach (var perk in Each(perks, "perk", perk => perk.skillID))
        {
            Require(perk.listSkillLevel.Count > 0, "it needs a level row");
            RequirePicture(perk.sprItem?.Id);
        }
    }
}
