/*
 * Lists the home lessons as drive scripts, texts with one step to a line that Entry.Played is
 * given. Lesson joins three pieces: the line naming the save, the shared Home steps from the
 * splash to the first hand, and the scene's own steps. The squad scenes begin with Squad instead,
 * because their lesson appears on the raid screen. The pieces are simply joined, so each that is
 * not empty must end in a newline.
 */
namespace Quintar.Workbench.Showcase.Lessons;

/// <summary>The home lessons of the guided start, each played from its prepared save up to a telling moment.</summary>
sealed class HomeLessonShowcase : IShowcase
{
    /// <summary>
    /// Stops at the first LessonHand, so a scene with no steps of its own shows the lesson's
    /// opening hand.
    /// </summary>
    const string Home = "until Splash/Start\nwait 5\ntap Splash/Start\nuntil LessonHand\n";

    public IEnumerable<Entry> Entries =>
        [
            Lesson("weapon-tab", "lesson-weapon", ""),
            Lesson("weapon-upgrade", "lesson-weapon", "tap TabBar/Craft\nuntil LessonHand\n"),
            Lesson(
                "weapon-done",
                "lesson-weapon",
                "tap TabBar/Craft\nuntil LessonHand\ntap CraftPage/Upgrade\nwait 0.6\n"
            ),
            Lesson("equip-tab", "lesson-equip", ""),
            Lesson("equip-slot", "lesson-equip", "tap TabBar/Heroes\nuntil LessonHand\n"),
            Lesson(
                "equip-gun",
                "lesson-equip",
                "tap TabBar/Heroes\nuntil LessonHand\ntap WeaponSlot\nuntil EquipHand\nwait 0.5\n"
            ),
            Lesson("hero-tab", "lesson-hero", ""),
            Lesson("hero-cell", "lesson-hero", "tap TabBar/Heroes\nuntil LessonHand\nwait 0.5\n"),
            Lesson(
                "hero-skills",
                "lesson-hero",
                "tap TabBar/Heroes\nuntil LessonHand\ntap HeroesPage/Hero#2\nwait 3\n"
            ),
            Lesson(
                "hero-class",
                "lesson-hero",
                "tap TabBar/Heroes\nuntil LessonHand\ntap HeroesPage/Hero#2\nwait 10\n"
            ),
            Lesson(
                "hero-close",
                "lesson-hero",
                "tap TabBar/Heroes\nuntil LessonHand\ntap HeroesPage/Hero#2\nuntil CloseLesson\nwait 0.6\n"
            ),
            Lesson("shop", "lesson-shop", ""),
            Lesson("research-tab", "lesson-research", ""),
            Lesson("research-perk", "lesson-research", "tap TabBar/Castle\nuntil PerkHand\n"),
            Entry.Played("lessons/squad-word", Squad + "until TutorialChangeTeam\nwait 1.2\n"),
            Entry.Played(
                "lessons/squad-hands",
                Squad + "until PlaceHand\ntap RaidLevel/Place2\nuntil HeroHand\nwait 0.5\n"
            ),
        ];

    /// <summary>
    /// Brings its own save line, and is therefore not passed through Lesson, which would add a
    /// second one.
    /// </summary>
    const string Squad =
        "save lesson-squad\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n"
        + "tap WorldMapPage/Play\nuntil ZoneMap\ntap ZoneMap/Level1\nuntil RaidLevel\n";

    /// <summary>
    /// For example, "shop" with "lesson-shop" and no steps becomes the entry "lessons/shop", whose
    /// script is "save lesson-shop" followed by Home.
    /// </summary>
    static Entry Lesson(string name, string save, string steps) =>
        Entry.Played($"lessons/{name}", $"save {save}\n{Home}{steps}");
}
