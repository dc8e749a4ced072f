using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Shop;

/// <summary>The Shop tab and every pack screen, each with the store's stand-in behind it, so that its buy button sells.</summary>
sealed class ShopShowcase : IShowcase
{
    const string ToHome = "save middle\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n";

    public IEnumerable<Entry> Entries =>
        [
            Entry.Played("shop/shop-tab", ToHome + "tap TabBar/Shop\nwait 1"),
            Entry.Played("shop/battle-badges", ToHome),
            new("shop/pack-detail", game => Shell(game, shell => shell.ShowPopupBonusPack(Pack(37)))),
            new("shop/bonus-packs", game => Shell(game, shell => shell.ShowPopupBonusSpecialPack())),
            new("shop/sale-pack", game => Shell(game, shell => shell.ShowPopupBonusIAPPack(305))),
            new("shop/offer-pack", game => Shell(game, shell => shell.ShowPopupBonusIAPPack(46))),
            new("shop/starter-packs", game => Shell(game, shell => shell.ShowPopupBonusStartPack())),
            new("shop/subscribe", game => Shell(game, shell => shell.ShowPopupSubscribe())),
            new("shop/vip-detail", game => Shell(game, shell =>
                {
                    PlayerState.Record.vipLevel = 2;
                    shell.ShowPopupDetailSubscribe();
                })),
            new("shop/ally-pack", game => Shell(game, shell => shell.showPopupAlliesPack())),
            new("shop/golden-spin", game => Shell(game, shell => shell.ShowPopupLuckySpinGold())),
            new("shop/chest-bought", ChestBought),
            new("shop/hero-pack", game =>
                Shell(game, _ =>
                    Stage.Add(Screen(5, HeroPackLayout.Build(out Node claim, Pack(34)).Width(1000).At(Anchor.Center)))
                )
            ),
            new("shop/pack-claim", game => Shell(game, shell =>
                {
                    shell.ShowPopupBonusPack(Pack(20));
                    shell.popupBonusPack!.Need<PopupBonusPackUI>().ShowPopupClaim();
                })),
            new("shop/offer-after-wins", OfferAfterWins),
            new("shop/sale-badge", SaleBadge),
        ];

    static InAppModel Pack(int id) => ListIAPManager.GetInstance().GetInAppModelWithPackID(id)!;

    /// <summary>The shell with its popups and the purchase controller, over the home backdrop.</summary>
    public static void Shell(Driver game, Action<MainController> show, string save = "middle")
    {
        game.Prepare(save);
        PlayerState.Load();
        Stage.Add(Screen(0, Backdrop("scenery/home")));
        var shell = MainControllerLayout.Template.Create(Stage.Persistent);
        IAPMoneyController.Instance().InitializePurchasing();
        _ = RemoteSettingSaveGame.GetInstance();
        game.Wait(0.2f);
        show(shell);
        game.Wait(1);
    }

    /// <summary>
    /// Five golden chests paid for with real money, as the store's answer grants them: they open in the loot-box pane.
    /// No chest is sold that way in the shipped data, so the grant is run here as a purchase would run it.
    /// </summary>
    static void ChestBought(Driver game)
    {
        Shell(game, _ =>
        {
            var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(3)!;
            PurchaseGrants.Run(new Tariff(2003, box.name, 9.99, 0, 0, 0, 1, "chest5"), TreasureGrant.RuleFor(box, 5));
        });
        game.Wait(RevealSeconds);
    }

    /// <summary>Long enough for five prizes to land.</summary>
    const float RevealSeconds = 4;

    /// <summary>Both badges, with a sale on today: a tap opens the sale on its pack.</summary>
    static void SaleBadge(Driver game) => Shell(game, _ =>
        {
            string today = Stamps.Day(Clock.Today);
            Prefs.SetInt("SaleOff", 1);
            RemoteSettingSaveGame.GetInstance().LoadDefault();
            SaleOffManager
                .GetInstance()
                .SaveSaleOffDBModel(
                    new PackSaleOffDBModel
                    {
                        id = 1,
                        packID = 305,
                        dateCreate = today,
                    }
                );
            Stage.Add(Screen(1, OfferBadgesLayout.Build().At(Anchor.TopLeft, 40, 300)));
        });

    /// <summary>The chooser's fourth win in zone 1 brings the offer of the player's segment.</summary>
    static void OfferAfterWins(Driver game) => Shell(game, _ =>
        {
            PlayerState.Record.Tutorial = 10;
            for (int win = 0; win < 4; win++)
                PackBonusManager.GetInstance().CheckShowBonusPackOnWin(1);
        });
}
