/*
 * Checks the shop page inside the real home scene: where its scroll stops land, whether its parts
 * fit, and where the gem button leads. OpenShop prepares a save, starts purchasing, loads the
 * scene and taps the Shop tab. Its order matters, since the page is laid out from the store's
 * catalogue.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Economy.Market;

/// <summary>The Shop tab's page, laid out with the store's catalogue, as the home screen shows it.</summary>
public sealed class ShopStopTests : GameTest
{
    TabShopController OpenShop()
    {
        Game.Prepare("middle");
        MainControllerLayout.Template.Create(Stage.Persistent);
        IAPMoneyController.Instance().InitializePurchasing();
        Stage.Load(HomeSceneLayout.Scene);
        Game.Wait(1);
        Game.Tap("TabBar/Shop");
        Game.Wait(1);
        return Stage.Find<TabShopController>()!;
    }

    /// <summary>
    /// Gives the upper edge in canvas units, where Y grows downwards, so positions from different
    /// parents can be compared.
    /// </summary>
    static float Top(Node node) => node.Box.OnCanvas.Min.Y;

    [Fact]
    public void EachStopBringsItsPartToTheTopAndEveryPartFitsItsRoom()
    {
        var shop = OpenShop();
        // Each part comes to where the top of the page is at rest.
        float rest = Top(shop.contentPanel!);
        var stops = new (Action scroll, Node part)[]
        {
            (shop.ScrollToLootBox, shop.lootBoxObj!),
            (shop.ScrollToGem, shop.gemObj!),
            (shop.ScrollToBlackMarket, shop.blackMarketObj!),
        };
        foreach (var (scroll, part) in stops)
        {
            scroll();
            Assert.Equal(rest, Top(part), 0.5f);
        }

        foreach (var part in shop.contentPanel!.Children.SkipLast(1))
        {
            // Finds the lowest edge among the active children. Max throws on an empty sequence, so
            // each part checked needs at least one active child.
            var used = part.Children.Where(child => child.ActiveSelf).Max(child => child.Box.OnCanvas.Max.Y);
            Assert.True(
                used <= part.Box.OnCanvas.Max.Y + 0.5f,
                $"{part.Name} runs {used - part.Box.OnCanvas.Max.Y} px over."
            );
        }
    }

    [Fact]
    public void TheGemShopButtonOpensTheTabAtTheGemPacks()
    {
        var shop = OpenShop();
        // Leaving the Shop tab first means that the gem button has to switch tabs as well as
        // scroll.
        Game.Tap("TabBar/Battle");
        Game.Wait(1);
        HomeController.instance!.ShowShopGemAction();
        Game.Wait(1);
        Assert.Equal(TabShopController.GemStop, shop.scrollRect!.Offset);
        var firstPack = shop.gemObj!.GetAllBelow<ItemIAPController>()[0];
        // The right offset is not enough: the first pack's button must also be reachable where it
        // comes to rest.
        Assert.True(Sight.IsReachable(firstPack.Node.GetBelow<ButtonView>()!.Node));
    }
}
