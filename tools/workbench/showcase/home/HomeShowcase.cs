/*
 * Shows the home screen and what can be reached from it. Most entries are scripts that start at
 * the splash screen and tap their way on, each longer route extending a shorter one. The last
 * three load a save and build their view directly over the home backdrop.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Home;

/// <summary>The home screen, its maps and the level's start popup, reached as a player reaches them.</summary>
sealed class HomeShowcase : IShowcase
{
    const string ToHome = "save middle\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n";
    /// <summary>
    /// Each route waits for its screen to appear and then a little longer, so that steps appended
    /// to it find the screen ready. The closing line break keeps the next step on a line of its
    /// own.
    /// </summary>
    const string ToZoneMap = ToHome + "tap WorldMapPage/Play\nuntil ZoneMap\nwait 1\n";
    const string ToStart = ToZoneMap + "tap ZoneMap/Level4\nuntil RaidLevel\nwait 1\n";

    public IEnumerable<Entry> Entries =>
        [
            Entry.Played("home/battle-tab", ToHome),
            Entry.Played(
                "home/new-player",
                "save start\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5"
            ),
            Entry.Played("home/zone-map", ToZoneMap),
            Entry.Played("home/level-list", ToZoneMap + "tap ZoneMap/Levels\nuntil LevelList\nwait 1"),
            Entry.Played("home/start-popup", ToStart),
            Entry.Played("home/squad-list", ToStart + "tap RaidLevel/Place1\nwait 1.5"),
            Entry.Played("home/craft-tab", ToHome + "tap TabBar/Craft\nwait 1"),
            Entry.Played("home/quests", ToHome + "tap Quests\nuntil QuestPopup\nwait 1"),
            Entry.Played("home/events", ToHome + "tap Event\nwait 1"),
            Entry.Played("home/quests-daily", ToHome + "tap Quests\nuntil QuestPopup\ntap QuestPopup/Daily\nwait 1"),
            new("home/add-money", AddMoney),
            new("home/city-pages", CityPages),
            new("home/stage-map", StageMap),
        ];

    static void AddMoney(Driver game)
    {
        game.Prepare("middle");
        PlayerState.Load();
        Stage.Add(Screen(0, Backdrop("scenery/home")));
        // The controller shows the popup with the amounts passed here, so the record needs no
        // change.
        MainControllerLayout.Template.Create(Stage.Persistent).ShowPopupAddMoney(1200, 50, 30, 0, "");
        game.Wait(1);
    }

    static void CityPages(Driver game)
    {
        // The save is prepared and loaded before the sample is built, because the pages open on
        // the player's own city.
        game.Prepare("middle");
        PlayerState.Load();
        Stage.Add(Screen(0, Backdrop("scenery/home"), CityPagesSample.Build()));
        game.Wait(0.6f);
    }

    static void StageMap(Driver game)
    {
        game.Prepare("middle");
        PlayerState.Load();
        // The sample is built as an argument, so it is complete before the screen joins the stage.
        Stage.Add(Screen(0, Backdrop("scenery/home"), StageMapSample.Build()));
        game.Wait(0.6f);
    }
}
