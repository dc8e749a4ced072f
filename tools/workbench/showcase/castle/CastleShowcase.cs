/*
 * Shows the castle and ally screens by stocking a save in memory, putting one screen on the stage
 * and tapping through it. The entries reach Begin, which prepares and loads the save, runs the
 * given stock action and then creates the shell. Tab and Page build on Begin, and the deeper views
 * build on those two by further taps. The waits between the taps let each screen settle before the
 * next one.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Castle;

/// <summary>The Castle tab, the castle page of the upgrade screen, and the ally screens, each empty and stocked.</summary>
sealed class CastleShowcase : IShowcase
{
    /// <summary>The kind of ally that the stocked saves hold three copies of, so that one can evolve.</summary>
    const int TripledAlly = 4;

    public IEnumerable<Entry> Entries =>
        [
            new("castle/research", game => Tab(game, Stocked)),
            new("castle/research-empty", game => Tab(game, () => { }, "start")),
            new("castle/research-catalogue", game =>
            {
                Tab(game, Stocked);
                game.Tap("Catalogue");
                game.Wait(0.8f);
            }),
            new("castle/cannons", game => Cannons(game, Stocked)),
            new("castle/cannons-locked", game => Cannons(game, () => { }, "start")),
            new("castle/castle-page", game => Page(game, Stocked)),
            new("castle/castle-page-empty", game => Page(game, () => { }, "start")),
            new("castle/castle-first-step", game => Page(game, AtTheFirstStep, "late")),
            new("castle/castle-allies", game =>
            {
                Page(game, Stocked);
                game.Tap("CastleLists/allies");
                game.Wait(0.5f);
            }),
            new("castle/ally-evolution", game => Evolution(game, Stocked, pick: true)),
            new("castle/ally-evolution-empty", game => Evolution(game, () => { }, pick: false)),
            new("castle/ally-pack", AllyPack),
            new("castle/ally-detail", AllyDetail),
            new("castle/ally-tab", game => AllyTab(game, Stocked)),
            new("castle/ally-tab-empty", game => AllyTab(game, () => { }, "start")),
        ];

    /// <summary>Research points and coins to spend, two perks, a castle at level 3 and allies on it.</summary>
    public static void Stocked()
    {
        var record = PlayerState.Record;
        (record.reSearchPoint, record.money, record.diamond) = (4000, 90_000, 500);
        var research = GameAssetDataManager.GetInstance().reSearchSkillAssetData.listReSearchSkill;
        VediraDeriRuriVizuruz.instance.AddReSearchSkill(research[0], 1);
        VediraDeriRuriVizuruz.instance.AddReSearchSkill(research[1], 2);
        var cannons = CannonManager.GetInstance();
        cannons.UnlockCannon(cannons.listCannonModel[0]);
        var castle = CastleManager.GetInstance();
        // The level is written to both the castle's model and its saved row, so that the two
        // agree.
        castle.curCastleModel.level = castle.curCastleDBModel.level = 3;
        // The side place below takes the last entry of the ally list, so the order of these grants
        // can decide which ally is equipped.
        AllyGrants.Grant(TripledAlly, 3);
        AllyGrants.Grant(1, 1);
        var allies = PlayerState.Model.listSupportCharacter.listCharacters;
        // Whoever held place 1 loses the equip flag first; otherwise two allies would be marked as
        // equipped for one place. An empty place is passed over.
        if (castle.GetListSupportHero().GetValueOrDefault(1) is { } replaced)
            replaced.equip = false;
        // The same ally has to be named in three places: the row's leftHero1, its own equip flag
        // and key 1 of the line-up. Changing only one of them would leave the castle and the ally
        // list at odds.
        castle.curCastleDBModel.leftHero1 = allies[^1].index;
        castle.UpdateCastle(castle.curCastleDBModel);
        allies[^1].equip = true;
        castle.GetListSupportHero()[1] = allies[^1];
    }

    /// <summary>
    /// A castle that the campaign has opened, still at level 1 with its side places empty: its next step is the free one.
    /// </summary>
    static void AtTheFirstStep()
    {
        var castle = CastleManager.GetInstance();
        var row = castle.curCastleDBModel;
        castle.curCastleModel.level = row.level = 1;
        (row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2) = (0, 0, 0, 0);
        castle.UpdateCastle(row);
    }

    /// <summary>
    /// The order matters: the stock action changes the loaded player state, so it runs after Load,
    /// and the shell is created last, over the state as stocked.
    /// </summary>
    static void Begin(Driver game, Action stock, string save = "middle")
    {
        game.Prepare(save);
        PlayerState.Load();
        stock();
        MainControllerLayout.Template.Create(Stage.Persistent);
    }

    /// <summary>The tab as it stands in the home screen, between its top bar and its tab bar.</summary>
    public static void ShowTab()
    {
        // The popup host is stacked after the tab and given the research popup's template, since
        // the tab stands here without the rest of the home screen.
        Stage.Add(
            Stack(
                Screen(0, Backdrop(), Stack(CastleTabLayout.Build()).Pad(22, 60, 22, 60).Fill()),
                GamePopupLayout.Build(host => host.popupResearchSkillTemplate = PopupReSearchSkillLayout.Template)
            )
        );
    }

    static void Tab(Driver game, Action stock, string save = "middle")
    {
        Begin(game, stock, save);
        ShowTab();
        game.Wait(0.8f);
    }

    static void Cannons(Driver game, Action stock, string save = "middle")
    {
        Tab(game, stock, save);
        game.Tap("CastleTab/cannons");
        game.Wait(0.5f);
    }

    /// <summary>The page in the upgrade popup, as the Heroes tab opens it.</summary>
    public static void ShowPage(Driver game)
    {
        // Ref hands out the control from inside the layout. Show is called only once the popup is
        // on the stage, and the tap on the castle page follows after a short wait for it to open.
        var upgrade = UpgradePopupLayout.Build().Ref(out UpgradePopupControl popup);
        Stage.Add(Screen(0, Backdrop(), Stack(upgrade).Fill()));
        popup.Show();
        game.Wait(0.3f);
        game.Tap("UpgradePopup/castle");
    }

    static void Page(Driver game, Action stock, string save = "middle")
    {
        Begin(game, stock, save);
        ShowPage(game);
        game.Wait(0.8f);
    }

    static void Evolution(Driver game, Action stock, bool pick)
    {
        Page(game, stock);
        game.Tap("CastleLists/allies");
        game.Wait(0.3f);
        game.Tap("OpenEvolution");
        game.Wait(1.5f);
        // Without stock there may be no ally to choose, and the First calls below would throw.
        if (!pick)
            return;

        // This count is taken before the target is tapped, because the tap is expected to add the
        // cells of the possible materials after these. Cells out of view are included, so that
        // scrolling does not change the count.
        var cells = Sight.FindAll("AllyEvolution/HeroCell", includeScrolledAway: true).ToList();
        // Any of the three copies will do as the target, which leaves two others of its kind as
        // material.
        var target = cells.First(cell => cell.Need<HeroCellTabCastleUI>().curHero?.charID == TripledAlly);
        // The chosen cell may lie out of view, so it is scrolled to before the tap.
        game.ScrollTo(target);
        game.Tap(target);
        game.Wait(0.3f);
        // Skips the cells that were there before: with 5 of them, the sixth is taken as the
        // material. If the tap added none, First throws.
        var material = Sight.FindAll("AllyEvolution/HeroCell", includeScrolledAway: true).Skip(cells.Count).First();
        game.ScrollTo(material);
        game.Tap(material);
        game.Wait(0.3f);
    }

    static void AllyPack(Driver game)
    {
        Begin(game, () => { });
        var popup = AlliesPackLayout.Template.Create(Stage.Add(Screen(0, Backdrop())));
        popup.Need<PopupController>().ShowPopup();
        game.Wait(0.6f);
        // Buys through the control itself instead of a tap, so the popup must have been created
        // first. The longer wait after it leaves time for the result to show.
        AlliesPackControl.GetInstance()!.BuyAllies(TripledAlly, AlliesPackControl.PackCopies);
        game.Wait(2.6f);
    }

    static void AllyDetail(Driver game)
    {
        Begin(game, () => { });
        Stage.Add(Screen(0, Backdrop()));
        // The ally comes from the game's data and not from the player's own allies, so this view
        // needs no stock.
        MainController.GetInstance().ShowPopupAlliesDetail(GameDataManager.GetInstance().GetAlliesHeroWithID(8)!);
        game.Wait(0.8f);
        game.Tap("Star3");
        game.Wait(0.3f);
    }

    static void AllyTab(Driver game, Action stock, string save = "middle")
    {
        Begin(game, stock, save);
        Stage.Add(Screen(0, Backdrop(), Stack(AllyTabLayout.Build()).Pad(22, 70, 22, 30).Fill()));
        game.Wait(1);
    }
}
