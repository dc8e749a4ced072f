/*
 * Shows the Heroes tab and what opens from it, by building the tab over a loaded save and then
 * tapping as a player would. The scenes are layered: Tab loads the save and shows the tab,
 * Upgrades starts from Tab and opens the upgrade popup, and most entries add one more tap and a
 * wait. Changes to the save are made before the step that displays them. The leader header stands
 * apart and is assembled by hand.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.HeroDetail;

/// <summary>The Heroes tab and its upgrade popup: the hero panel, card evolution, the hero screen, skills and hints.</summary>
sealed class HeroesTabShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("herotab/tab", game => Tab(game)),
            new("herotab/tab-bare", game => Tab(game, bare: true)),
            new("herotab/tab-new-player", game => Tab(game, save: "start")),
            new("herotab/skill-tooltip", game =>
            {
                Tab(game);
                game.Tap("HeroSkill2");
                game.Wait(0.5f);
            }),
            new("herotab/evolution", game =>
            {
                Tab(game);
                game.Tap("Evolve");
                // This entry and the next take the same steps and differ only in the wait: 2.5
                // stops during the evolution, 13 lets it run to its end.
                game.Wait(2.5f);
            }),
            new("herotab/evolution-done", game =>
            {
                Tab(game);
                game.Tap("Evolve");
                game.Wait(13);
            }),
            new("herotab/upgrades", game => Upgrades(game)),
            new("herotab/upgrades-empty", game => Upgrades(game, save: "start", bare: true)),
            new("herotab/upgrades-pack", game =>
            {
                Upgrades(game, save: "start");
                game.Tap("HeroIcon3");
                game.Wait(0.8f);
            }),
            new("herotab/skill-detail", game =>
            {
                Upgrades(game);
                game.Tap("Skill2");
                game.Wait(0.6f);
            }),
            new("herotab/skill-locked", game =>
            {
                Upgrades(game);
                game.Tap("Skill3");
                game.Wait(0.6f);
            }),
            new("herotab/item-panel", game =>
            {
                Upgrades(game);
                game.Tap("WeaponSlot");
                game.Wait(0.6f);
            }),
            new("herotab/ally-info", AllyInfo),
            new("herotab/tour-hands", TourHands),
            new("herotab/leader-header", Header),
        ];

    /// <summary>
    /// Follows the loaded state, so it must not be read before PlayerState.Load has run.
    /// </summary>
    static PlayerModel Player => PlayerState.Model;

    /// <summary>The tab as it stands in the home screen, between the top bar and the tab bar.</summary>
    public static void ShowTab()
    {
        // The main controller is created before the tab and its popups. The save must be loaded by
        // the caller, as Tab does.
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(
            Stack(
                Screen(
                    0,
                    Backdrop(),
                    Stack(HeroesTabLayout.Build()).Margin(top: Kit.TopBarHeight, bottom: Kit.NavBarHeight).Fill()
                ),
                GamePopupLayout.Build(host => host.popupEvolutionTemplate = EvolutionPopupLayout.Template)
            )
        );
    }

    static void Tab(Driver game, bool bare = false, string save = "middle")
    {
        game.Prepare(save);
        PlayerState.Load();
        // A hero with no weapon on is left as is, so the bare variant also works on a save where
        // nothing is worn.
        if (bare && Wardrobe.WornBy(Player.listMainHeroesDB[1], ItemType.Weapon) is { } gun)
            Wardrobe.TakeOff(gun);
        // Overrides the save's own coins, before the tab is built, so each variant shows the same
        // amount.
        PlayerState.Record.money = 40_000;
        ShowTab();
        game.Wait(0.8f);
    }

    static void Upgrades(Driver game, string save = "middle", bool bare = false)
    {
        Tab(game, bare, save);
        if (bare)
            foreach (var item in Player.ItemsOfKind(ItemType.Weapon).Where(item => item.equip == 0))
                item.numb = 0;
        game.Tap("OpenUpgrades");
        game.Wait(1.2f);
    }

    /// <summary>The hero screen given an ally, as the castle pages may give it one: its info button opens its evolutions.</summary>
    static void AllyInfo(Driver game)
    {
        Upgrades(game);
        // Picks the first hero screen that is active, passing over hidden ones. It throws if there
        // is none, so Upgrades has to come first.
        var screen = Stage.Scene.GetAllBelow<HeroUIController>().First(view => view.Node.IsActive);
        // Needs a save with at least one ally.
        screen.SetHeroData(Player.listSupportCharacter.listCharacters[0]);
        game.Wait(0.3f);
        game.Tap("HeroInfo");
        game.Wait(0.8f);
    }

    /// <summary>The equip tour's own hand, on the new gun's button of the change popup; the lesson lights the slot before it.</summary>
    static void TourHands(Driver game)
    {
        Tab(game);
        // The tour has to be started before the slot is tapped, and its control is only there once
        // Tab has shown the tab.
        HomeHeroTabControl.Instance!.ShowTutorialEquipWeapon();
        game.Tap("WeaponSlot");
        game.Wait(1);
    }

    static void Header(Driver game)
    {
        game.Prepare("middle");
        PlayerState.Load();
        // Created ahead of the nodes because each Ref below stores its part in one of the header's
        // fields. It is attached last, when the picture, name and level are all in place.
        var header = new UserInfoUI();
        Stage.Add(
            Screen(
                0,
                Backdrop(),
                Slab(
                        Palette.Well,
                        Row(
                            16,
                            Icon(null, 120).Ref<Image>(out header.imgHero),
                            Column(
                                4,
                                Heading("", 40).Ref<Label>(out header.lblHeroName),
                                Number("", 32).Ref<Label>(out header.lblLevel)
                            )
                        )
                    )
                    .At(Anchor.Top, 0, 200)
                    .With(header)
            )
        );
        // The picture and both texts start blank, so the wait gives the header time to fill them.
        game.Wait(0.5f);
    }
}
