/*
 * Damages a copy of the game's data in many ways at once and expects the content check to name
 * each fault. AssetsCopy redirects the assets folder and puts it back when disposed. Linked
 * folders must be owned before anything in them is changed, or the change would reach the shipped
 * files. All the damage is done before CheckVerb.Problems runs once over the whole.
 */
using System.Text.Json.Nodes;
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class ArtAndSoundCheckTests : GameTest
{
    [Fact]
    public void MissingArtAndSoundAndBadlyRiggedFiguresAreNamed()
    {
        using var assets = new AssetsCopy();
        assets.Own("figures");
        // Figures of their own names, which no other test has read and cached.
        Figure(assets, "heroes/rambo-back", "heroes/faulty-back", hero =>
        {
            hero["skins"]!.AsObject().Remove("pistol");
            // With the rotation at 0 the gun is reported as pointing -90° from straight up.
            hero["skins"]!["rifle"]!["Weapon_All/W04"]!["W04"]!["rotation"] = 0;
        });
        Figure(assets, "enemies/shambler", "enemies/faulty", enemy =>
        {
            // A death of 2.5 s is too long, idle is missing, and a hit at 0.02 comes too early:
            // three faults in one figure.
            enemy["clips"]!["die"]!["duration"] = 2.5;
            enemy["clips"]!.AsObject().Remove("idle");
            enemy["clips"]!["attack"]!["events"] = JsonNode.Parse("""[[0.02, "hit"]]""");
        });
        File.Delete(Assets.PathOf("figures/enemies/jester.json"));
        assets.Own("art");
        File.Delete(Assets.PathOf("art/boxes/wooden-open.svg"));
        assets.Write(
            "art/icons/placeholder.svg",
            """<svg viewBox="0 0 10 10"><rect width="10" height="10"/><text>?</text></svg>"""
        );
        // The first sniper gun gets the pistol's shot, so two bullet types share one sound.
        assets.Edit<ListItemModel>(DataFiles.Weapons, guns =>
            guns.listItemModel.First(gun => gun.bulletModel.bulletType == BulletType.Sniper).bulletModel.audioShoot =
                "shot_pistol"
        );
        // The first enemy becomes an archer but keeps its figure, shambler, which has no skill
        // clip.
        assets.Edit<ListEnemy>(DataFiles.Enemies, enemies => enemies.listEnemy[0].enemyType = EnemyType.Archer);
        // Removes the link to the real sources. Without this the next write would go through it
        // into the checkout itself.
        Directory.Delete(Checkout.PathOf("src"));
        // The plus sign in an icon's name stands for a folder, so the report speaks of
        // "skills/nobody-1".
        assets.Write("../src/Screen.cs", """Icon("skills+nobody-1"); PlaySound("kazoo");""");

        var problems = CheckVerb.Problems();
        string[] expected =
        [
            "faulty-back.json: it has no skin \"pistol\" for the guns of gunSkinID 1",
            "faulty-back.json: in skin \"rifle\" its gun points -90° from straight up at rest",
            "faulty.json: it has no clip \"idle\"",
            "faulty.json: its blow lands 2",
            "faulty.json: its death takes 2.5 s",
            "shambler.json: it has no clip \"skill\", though an enemy of type Archer",
            "there is no figure \"enemies/jester\"",
            "icons/placeholder.svg: it holds a <text>",
            "GamePrefabsManager.listImgLootBoxOpen[0]: there is no picture \"boxes/wooden-open\"",
            "src/Screen.cs:1: there is no picture \"skills/nobody-1\"",
            "src/Screen.cs:1: there is no sound \"kazoo\"",
            "weapons.json: Pistol, Sniper guns all sound like \"shot_pistol\"",
        ];
        // Each expected text needs to be found somewhere within a problem, so it may be cut short,
        // and further problems do no harm.
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.Contains(start)));
    }

    static void Figure(AssetsCopy assets, string from, string to, Action<JsonNode> damage)
    {
        var figure = JsonNode.Parse(File.ReadAllText(Assets.PathOf($"figures/{from}.json")))!;
        // The copy has a new name but goes on using the art of the figure it came from.
        figure["art"] = from;
        damage(figure);
        assets.Write($"figures/{to}.json", figure.ToJsonString());
    }
}
