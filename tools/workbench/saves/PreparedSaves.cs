/*
 * Keeps named recipes for whole players and gives the driver a Prepare step that runs one by name.
 * Prepare finds the name here or in LessonSaves, starts the engine, makes sure that the folder
 * holds no save, and only then writes. That order matters because the recipes work through
 * SaveBuilder and the game's managers, which need the running game. The four recipes here end in
 * SaveBuilder.Save, which writes the player and loads it back.
 */
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Saves;

/// <summary>Players at four stages of the game, for tests, drive scripts and the showcase. Each starts from an empty save.</summary>
public static class PreparedSaves
{
    /// <summary>
    /// Names match by exact case, and one listed here wins over the same name in LessonSaves.
    /// </summary>
    static readonly Dictionary<string, Action> byName = new()
    {
        ["new"] = New,
        ["start"] = Start,
        ["middle"] = Middle,
        ["late"] = Late,
    };

    /// <summary>Starts the engine on an empty stage, with the named save written and loaded. Launch next to play it.</summary>
    public static void Prepare(this Driver game, string save)
    {
        // Looked up before the engine starts, so a mistyped name fails at once and the message
        // lists the names that would do.
        if (!byName.TryGetValue(save, out var write) && !LessonSaves.ByName.TryGetValue(save, out write))
            throw new DriveException(
                $"The prepared saves are: {string.Join(", ", byName.Keys.Concat(LessonSaves.ByName.Keys))}."
            );

        game.Prepare();
        // SaveBuilder loads what is there and adds to it, so a save already in the folder would
        // mix with the prepared one.
        if (File.Exists(SaveFolder.PathOf(PlayerManager.DB_NAME)))
            throw new DriveException($"{game.Folder} holds a save already.");

        write();
    }

    /// <summary>Has never played: the tutorial is next.</summary>
    public static void New() => new SaveBuilder().Save();

    /// <summary>Past the tutorial, with the first hero and nothing cleared.</summary>
    public static void Start() => new SaveBuilder().PastTheTutorial().Save();

    /// <summary>Halfway through zone 3, with a full squad and a little of everything.</summary>
    public static void Middle() =>
        new SaveBuilder()
            .PastTheTutorial()
            .Cleared(levels: 24, stars: level => level % 5 == 0 ? 2
                : level % 7 == 0 ? 1
                : 3)
            .Wallet(coins: 48_500, gems: 1_250, scrap: 340, research: 1_100, raidTickets: 12)
            .Heroes([1, 2], level: 14, cards: 12)
            .Heroes([3, 4], level: 8, cards: 3)
            .Wearing(heroID: 1, itemID: 10, level: 6)
            .Wearing(heroID: 2, itemID: 7, level: 5)
            .Wearing(heroID: 3, itemID: 4, level: 4)
            .Wearing(heroID: 4, itemID: 6, level: 3)
            .Wearing(heroID: 1, itemID: 203)
            .Items([2, 2, 3, 5, 8, 14, 201, 207, 209, 213, 401, 403])
            .Items([.. Enumerable.Range(601, 12), 613, 614, 618, 625], count: 14)
            .Recipes(RecipeIDs.Take(3).Append(10).Distinct())
            .Allies([1, 2, 3, 1, 5], level: 4)
            .Castle(level: 3, squad: [1, 2, 3, 4], allies: [1, 2])
            .Cannons([1, 3], level: 3)
            .Research(perks: 3, level: 2)
            .Consumables(3)
            .Save();

    /// <summary>In the last zone, owning everything.</summary>
    public static void Late()
    {
        var save = new SaveBuilder();
        var game = GameDataManager.GetInstance();
        // Levels up to 90 get three stars, 91 to 96 two. Heroes has to come before Wearing, which
        // looks up the hero's row, and Castle names allies by their place in the order of
        // granting, so 6 to 9 need at least nine. Level 60 is an upper bound: Raise lowers it to
        // the last level that a hero's evolutions allow.
        save.PastTheTutorial()
            .Cleared(levels: 96, stars: level => level > 90 ? 2 : 3)
            .Wallet(coins: 12_400_000, gems: 58_000, scrap: 25_000, research: 9_500, raidTickets: 150)
            .Heroes(IDs(game.listMainCharacter), level: 60, cards: 120)
            .Items(
                IDs(game.lisItemWeaponModel).Concat(IDs(game.lisItemArmorModel)).Concat(IDs(game.lisItemArtifactModel)),
                level: 5
            )
            .Items(IDs(game.lisItemMaterialModel), count: 99)
            .Wearing(heroID: 1, itemID: 22, level: 20)
            .Wearing(heroID: 2, itemID: 19, level: 20)
            .Wearing(heroID: 3, itemID: 23, level: 20)
            .Wearing(heroID: 4, itemID: 24, level: 20)
            .Wearing(heroID: 1, itemID: 206, level: 10)
            .Wearing(heroID: 1, itemID: 408, level: 10)
            .Recipes(RecipeIDs, copies: 2)
            .Allies(IDs(game.listSupportCharacter), level: 25)
            .Castle(level: 9, squad: [1, 2, 3, 4], allies: [6, 7, 8, 9])
            .Cannons(CannonManager.GetInstance().listCannonModel.Select(cannon => cannon.id), level: 15)
            .Research(perks: int.MaxValue, level: 6)
            .Consumables(20)
            .Save();
    }

    /// <summary>
    /// Middle takes the first three and appends 10, with Distinct for the case that 10 is among
    /// them: 1, 2, 3 becomes 1, 2, 3, 10, but 1, 2, 10 stays as it is.
    /// </summary>
    static IEnumerable<int> RecipeIDs => CraftManager.GetInstance().GetListCraftAll().Select(recipe => recipe.craftId);

    /// <summary>
    /// Taken from the game's definitions, so a character added there joins the late save by itself.
    /// </summary>
    static IEnumerable<int> IDs(ListCharacter list) => list.listCharacters.Select(hero => hero.charID);

    static IEnumerable<int> IDs(ListItemModel list) => list.listItemModel.Select(item => item.itemID);
}
