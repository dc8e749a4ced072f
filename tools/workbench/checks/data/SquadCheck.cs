/*
 * Checks the data behind the player's side of a battle, along with the general configuration,
 * colours and battle items. Rules lists the passes, and each opens its own data and reports
 * through Require. Heroes and Allies share Characters, which tests what the two have in common and
 * then yields each one for the tests of its own kind. Cannons also reads cannonKinds, the table
 * that ties cannon ids to the bullets they may shoot.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>Heroes, allies, the castle, its cannons and research.</summary>
sealed class SquadCheck : DataCheck
{
    const int MostAllyEvolutions = 4;
    const int CastleLevels = 10;
    /// <summary>
    /// The charID of the hero that must meet the extra rule at the end of Heroes.
    /// </summary>
    const int Squirrel = 2;

    // The battle knows each cannon by its id, so each id must shoot what its weapon is built for.
    static readonly (int Id, string Kind, BulletType[] Bullets)[] cannonKinds =
    [
        (1, "a gun or rocket turret", GunsAndRockets),
        (2, "a gun or rocket turret", GunsAndRockets),
        (3, "a frost turret", [BulletType.FrozenBeam]),
        (4, "a frost turret", [BulletType.FrozenBeam]),
        (5, "the flame turret", [BulletType.Flamethrower]),
        (6, "the electric trap", [BulletType.ElectricTrap]),
    ];

    /// <summary>
    /// Takes in each type up to Missile by enum value, so where a new BulletType is placed decides
    /// whether it counts as a gun or rocket. As a property it can be read while cannonKinds is
    /// initialised; a static field down here would still be null then.
    /// </summary>
    static BulletType[] GunsAndRockets => [.. Enum.GetValues<BulletType>().Where(type => type <= BulletType.Missile)];

    protected override Action[] Rules => [Configuration, Heroes, Allies, Castle, Cannons, Research];

    void Configuration()
    {
        Require(Open<GameConfiguration>(DataFiles.Configuration).initialViplevel == 1, "initialViplevel must be 1");

        var colours = Open<GameColorSetting>(DataFiles.Colours);
        int ranks = Enum.GetValues<ItemRank>().Length;
        // The lengths must match exactly, so a colour too many fails as well as one too few.
        Require(
            colours.itemRanks.Length == ranks && colours.bgItemRAnk.Length == ranks,
            "each rank needs its two colours"
        );

        var items = Open<ItemSupportAssetData>(DataFiles.BattleItems);
        foreach (var item in Each(items.listItemSkill, "battle item", item => item.id))
            RequirePicture(item.Image?.Id);

        // A granted item lands in the stock of the button with its id, so both files must mean the same thing by it.
        var buttons = Open<Quintar.Game.Heroes.Support.SkillButtonTable>(
            Quintar.Game.Heroes.Support.SkillButtonTable.File
        );
        // A button whose id has no battle item gives null on the left, which fails as soon as the
        // button names an icon.
        foreach (var button in Each(buttons.listSkillButton, "button", button => button.skillID))
            Require(
                items.GetItemWithID(button.skillID)?.Image?.Id == button.icon,
                $"its icon must be the picture of battle item {button.skillID}"
            );
    }

    void Heroes()
    {
        foreach (var hero in Characters(DataFiles.Heroes, "hero", Slugs.Heroes))
        {
            var steps = hero.evolutionList;
            // The order counts too: skills 2, 1, 3 fail.
            Require(
                hero.skillList.Select(skill => skill.skillID).SequenceEqual([1, 2, 3]),
                "it needs skills 1, 2 and 3"
            );
            Require(hero.Passive.ValueToActive > 0, "ValueToActive must be above 0");
            Require(steps.Count >= 3, "it needs at least 3 evolution rows");
            // Pairs each row with the next, and equal levels fail: 10, 20, 20 gives the pairs (10,
            // 20) and (20, 20), and the second is reported.
            Require(
                steps.Zip(steps.Skip(1)).All(pair => pair.First.maxLevel < pair.Second.maxLevel),
                "maxLevel must rise from row to row"
            );
            Require(steps.All(step => step.goldLvUp > 0), "goldLvUp must be above 0");
            // The first row is left out, so its numbCardEvolution may be 0.
            Require(
                steps.Skip(1).All(step => step.numbCardEvolution > 0),
                "numbCardEvolution must be above 0 from row 2"
            );
            // For any other charID the first half is true and the pattern is not looked at. A null
            // on the way to the effect's type makes the pattern fail instead of throwing.
            Require(
                hero.charID != Squirrel
                    || hero
                        is {
                            characterTypes: CharacterType.Spy,
                            Passive.AdditionEffect.Type: AdditionAttackEffect.WeaponPisol,
                        },
                "it fights as Squirrel, so it must be a Spy whose passive favours pistols"
            );
        }
    }

    void Allies()
    {
        foreach (var ally in Characters(DataFiles.Allies, "ally", Slugs.Allies))
        {
            Require(ally.skillList.Count > 0, "it needs a skill");
            Require(
                ally.evolutionList.Count is > 0 and <= MostAllyEvolutions,
                $"it needs 1 to {MostAllyEvolutions} evolution rows"
            );
        }
    }

    /// <summary>
    /// Turns "Iron Fist" into "iron-fist", with casing that does not depend on the machine's
    /// language.
    /// </summary>
    static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');

    /// <summary>
    /// An iterator, so nothing here runs until a caller loops over it. The shared tests of one
    /// character then come just before the caller's own tests of it, and a caller that stopped
    /// early would leave the rest untested.
    /// </summary>
    IEnumerable<CharacterModel> Characters(TextAsset file, string kind, string[] slugs)
    {
        var all = Open<ListCharacter>(file).listCharacters;
        RequireIds(all.Select(one => one.charID), kind, 1, slugs.Length);
        foreach (var one in Each(all, kind, one => one.charID))
        {
            // The result of this test guards the lookup below: an id of 0, or one past the last
            // slug, would index outside the array.
            if (
                Require(one.charID > 0 && one.charID <= slugs.Length, "it has no entry in Slugs, so no figure or icons")
            )
                Require(
                    Slug(one.name) == slugs[one.charID - 1],
                    $"its name must be that of {kind} {one.charID}, whose figure and kind are \"{slugs[one.charID - 1]}\""
                );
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
        // A missing, extra, repeated or misplaced row breaks the sequence and fails.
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
            // The pattern looks at the first row alone, and an empty list does not match it. Later
            // rows are not tested here.
            Require(
                cannon.evolutionList is [{ atkRate: > 0, goldLvUp: > 0 }, ..],
                "it needs an evolution row with atkRate and goldLvUp above 0"
            );
            // One price above 0 is enough; the other may be 0.
            Require(cannon.unlockCoins > 0 || cannon.unlockGem > 0, "it needs a coin or gem price");
            Require(cannon.des.Contains("{0}"), "des needs the placeholder {0}");
            RequirePicture(cannon.sprItem?.Id);
            // Finds one entry for ids 1 to 6 and none for cannon 7, whose bulletType is therefore
            // left untested.
            foreach (var (_, weapon, bullets) in cannonKinds.Where(kind => kind.Id == cannon.id))
                Require(
                    bullets.Contains(cannon.bulletModel.bulletType),
                    $"it is {weapon}, so its bulletType must be one of {string.Join(", ", bullets)}"
                );
        }
    }

    void Research()
    {
        var perks = Open<ReSearchSkillAssetData>(DataFiles.Research).listReSearchSkill;
        // Steps through the enum by value from Gold to Rocket, so types outside that range are not
        // asked for. Counting to exactly 1 catches a missing perk and a doubled one alike.
        for (var type = ReSearchSkillType.Gold; type <= ReSearchSkillType.Rocket; type++)
            Require(perks.Count(perk => perk.skillType == type) == 1, $"there must be exactly one perk of type {type}");
        foreach (var perk in Each(perks, "perk", perk => perk.skillID))
        {
            Require(perk.listSkillLevel.Count > 0, "it needs a level row");
            RequirePicture(perk.sprItem?.Id);
        }
    }
}
