/*
 * Breaks many data files, texts and a source file in one copy of the assets, then runs the checks
 * once over all of it. Each break must show up as a problem that names its file and entry. Lines
 * are matched by a part of their text and in no set order, so further problems caused by the same
 * edits do no harm.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class DataCheckTests : GameTest
{
    [Fact]
    public void EachBrokenEntryIsNamedWithItsFile()
    {
        using var assets = new AssetsCopy();
        // Indexes count from 0 and the ids in the messages from 1: index 6 is reported as item 7.
        assets.Edit<ListItemModel>(DataFiles.Weapons, guns => guns.listItemModel[6].gemUnlock = 0);
        assets.Edit<ListCharacter>(DataFiles.Heroes, heroes =>
        {
            // Two faults in one hero must give two lines, one for the missing skill and one for
            // the changed type.
            heroes.listCharacters[1].skillList.RemoveAt(2);
            heroes.listCharacters[1].characterTypes = CharacterType.Assault;
        });
        // Ally 1 becomes "Monk" while its figure and kind remain those of "elf-archer". Both
        // allies must be reported.
        assets.Edit<ListCharacter>(DataFiles.Allies, allies =>
            (allies.listCharacters[0].name, allies.listCharacters[1].name) = ("Monk", "Elf Archer")
        );
        assets.Edit<CannonAssetData>(DataFiles.Cannons, cannons =>
            cannons.listCannonModel[2].bulletModel.bulletType = BulletType.Flamethrower
        );
        assets.Edit<ListEnemy>(DataFiles.Enemies, enemies =>
        {
            // This change is expected under campaign.json, at zone 1 stage 1, and not under
            // enemies.json: the levels are held against the enemy list.
            enemies.listEnemy[0].blood++;
            enemies.listEnemy[11].spritePath = enemies.listEnemy[0].spritePath;
        });
        assets.Edit<ListTreaSureModelSave>(DataFiles.LootBoxes, boxes =>
        {
            boxes.listTreaSureModel[0].listItemsHard[0].items = new()
            {
                bonusItemTypes = BonusItems.BonusItemType.Material,
                itemID = 601,
            };
            // The inner braces have no new, so they set itemID on the items object that the entry
            // already made for itself.
            boxes.listTreaSureModel[1].listItemsHard[0] = new() { numb = 2, items = { itemID = 13 } };
        });
        // A property that the model does not know must be refused by name, not passed over.
        assets.Write(DataFiles.Configuration.Name, """{ "initialCions": 5 }""");
        // The key stands in two English files, so the second is reported, and the French text
        // lacks the {0} of the English one.
        assets.Write("language/english/a.json", """{ "test_key": "{0} left" }""");
        assets.Write("language/english/b.json", """{ "test_key": "{0} to go" }""");
        assets.Write("language/french/a.json", """{ "test_key": "encore" }""");
        // Without the recursive flag this removes only a link or an empty folder and throws on a
        // full one. It must go before the write below, which puts a single file in its place.
        Directory.Delete(Checkout.PathOf("src"));
        assets.Write(
            "../src/Screen.cs",
            """Lang.Text("test_lost"); Lang.Text("stem_" + id); Lang.Format(won ? "test_won" : "test_key", 1);"""
        );

        var problems = CheckVerb.Problems();
        string[] expected =
        [
            "assets/data/items/weapons.json: item 7: lvUpGold and gemUnlock",
            "assets/data/heroes.json: hero 2: it needs skills",
            "assets/data/heroes.json: hero 2: it fights as Squirrel",
            "assets/data/allies.json: ally 1: its name must be that of ally 1, whose figure and kind are \"elf-archer\"",
            "assets/data/allies.json: ally 2: its name",
            "assets/data/cannons.json: cannon 3: it is a frost turret",
            "assets/data/enemies.json: enemy 12: it is big",
            "assets/data/levels/campaign.json: zone 1 stage 1: enemy 1 ",
            "assets/data/loot-boxes.json: box 1: the claim popup would drop its Material",
            "assets/data/loot-boxes.json: box 2: ItemWeapon 13 is equipment",
            "assets/data/configuration.json: The JSON property 'initialCions'",
            "assets/language/english/b.json: \"test_key\": another file",
            "assets/language/french/a.json: \"test_key\": its placeholders",
            "src/Screen.cs:1: there is no text \"test_lost\"",
            "src/Screen.cs:1: there is no text \"test_won\"",
        ];
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.Contains(start)));
        // "stem_" is only the start of a key completed at run time, so it must not be reported as
        // a missing text. Both branches of the conditional are whole keys and are looked up:
        // "test_won" is missing, "test_key" exists.
        Assert.DoesNotContain(problems, problem => problem.Contains("stem_"));
    }
}
