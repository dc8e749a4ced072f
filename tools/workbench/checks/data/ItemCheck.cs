/*
 * Checks item and recipe data in three groups that run in turn. Items tests what the listed item
 * files have in common, Guns reads the weapons again for rules of their own, and Recipes looks up
 * what recipes make and use in the shared catalogue. Each moves the base class to one row at a
 * time, and a failed Require is recorded under that row, so a rule must run while its row is the
 * current one.
 */
using Quintar.Game.Battle.Results;

namespace Quintar.Workbench.Checks.Data;

/// <summary>Guns, armours, artifacts, materials and their recipes.</summary>
sealed class ItemCheck : DataCheck
{
    const int MostRecipeLines = 6;
    const int GunSkins = 3;

    readonly Catalogue catalogue = new();

    protected override Action[] Rules => [Items, Guns, Recipes];

    void Items()
    {
        foreach (var (file, kind, first, last) in Catalogue.ItemFiles)
        {
            var items = Open<ListItemModel>(file).listItemModel;
            // This finds gaps in the range only: with a range of 1 to 3, the ids 1, 3, 3 report 2
            // as missing, and Each then reports the second 3 as a repeat.
            RequireIds(items.Select(item => item.itemID), "item", first, last);
            foreach (var item in Each(items, "item", item => item.itemID))
            {
                // The kind comes from the file's place in the catalogue, so an item put in the
                // wrong file fails even when its itemType and id agree with each other.
                Require(
                    item.itemType == kind && ItemModel.KindOf(item.itemID) == kind,
                    $"its itemType and its id must be those of a {kind}"
                );
                Require(item is { level: 1, evolutionLevel: 1 }, "level and evolutionLevel must be 1");
                Require(
                    item is { evolutionList.Count: > 0, bulletModel: not null },
                    "it needs an evolution row and a bulletModel"
                );
                Require(item.maxLevelUpgrade > 0, "maxLevelUpgrade must be above 0");
                RequirePicture(item.spritePath);
            }
        }
    }

    void Guns()
    {
        var guns = Open<ListItemModel>(DataFiles.Weapons).listItemModel;
        foreach (var gun in Each(guns, "item", gun => gun.itemID))
        {
            Require(
                gun.bulletModel is { bulletType: <= BulletType.Rocket, numbBullet: > 0, numbTarget: > 0, speed: > 0 },
                "its bullet needs a type from Pistol to Rocket, and numbBullet, numbTarget and speed above 0"
            );
            // All holds for an empty list; a gun with no rows at all is reported by Items instead.
            Require(
                gun.evolutionList.All(row => row is { damage: > 0, atkRate: > 0 }),
                "damage and atkRate must be above 0 in every row"
            );
            Require(gun is { lvUpGold: > 0, gemUnlock: > 0 }, "lvUpGold and gemUnlock must be above 0");
            Require(
                gun is { gunSkinID: > 0 and <= GunSkins, gunSlotID: > 0 and <= GunSkins },
                $"gunSkinID and gunSlotID run from 1 to {GunSkins}"
            );
            // Only item 1 is priced here, since the first test lets every other gun through. A
            // price equal to the scrap of one win still passes.
            Require(
                gun.itemID != 1 || ItemPrices.Scrap(gun) <= BattlePayout.ScrapPerWin,
                $"the first lesson buys the starter's second level with a win's {BattlePayout.ScrapPerWin} scrap, "
                    + "so its first level may cost no more"
            );
            // The pattern matches only item 5 under another name, so other guns pass whatever they
            // are called.
            Require(gun is not { itemID: 5, name: not "Uzi" }, "the tutorial calls this gun \"Uzi\"");
        }
    }

    void Recipes()
    {
        foreach (var (file, kind) in Catalogue.RecipeFiles)
        {
            foreach (
                var recipe in Each(Open<ListCraftRecipeModel>(file).listCraftModel, "recipe", recipe => recipe.craftId)
            )
            {
                Require(ItemModel.KindOf(recipe.craftId) == kind, $"its id must be in the range of a {kind}");
                Require(catalogue.HasItem(recipe.itemID), $"it makes item {recipe.itemID}, which does not exist");
                Require(
                    recipe.listCraftItems.Count is > 0 and <= MostRecipeLines,
                    $"it needs 1 to {MostRecipeLines} lines"
                );
                foreach (var line in recipe.listCraftItems)
                    Require(
                        catalogue.HasItem(line.itemId) && line.numbItem > 0,
                        $"its line for item {line.itemId} needs an item that exists and a count above 0"
                    );
            }
        }

        // The loops leave the last recipe file as the current one, so the lesson's problem must be
        // pointed back at the weapon recipes.
        LookAt(DataFiles.WeaponRecipes, "recipe 10");
        // A missing recipe 10 becomes an empty list and fails the rule below. Sorting makes the
        // order of lines irrelevant: 605, 604 passes, while 604, 604, 605 fails.
        var lesson = catalogue.Recipes.Find(recipe => recipe.craftId == 10)?.listCraftItems ?? [];
        Require(
            lesson.Select(line => line.itemId).Order().SequenceEqual([604, 605]),
            "the crafting lesson needs it to use materials 604 and 605"
        );
    }
}
