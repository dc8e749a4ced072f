/*
 * Builds the money popup's node tree and wires its controls. Build makes one page per tab, binds
 * the tab labels to a PopupMoneyUI that writes their text again whenever it is enabled, and
 * returns the popup hidden. The open button goes through OpenShop, which closes the popup before
 * it asks the home screen for the gem shop.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The shop's money popup: three tabs, each a word on its part of the Shop tab and the way there.</summary>
public static class PopupMoneyLayout
{
    public static Node Build()
    {
        var ui = new PopupMoneyUI();
        Node[] pages =
        [
            Page("icons/gem", "money_gem_note"),
            Page("icons/gift", "money_bonus_note").Hidden(),
            Page("icons/crown", "money_special_note").Hidden(),
        ];
        return Popup(
                Key("shop"),
                Column(
                    24,
                    Tabs(
                        index =>
                        {
                            // Tabs and pages are matched by position alone, so both must keep the
                            // same order: index 1 shows the gift page and hides pages 0 and 2.
                            for (int i = 0; i < pages.Length; i++)
                                pages[i].SetActive(i == index);
                        },
                        Tab(Key("gem"), "icons/gem").Bind(out ui.langGem),
                        Tab(Key("bonus_pack"), "icons/gift").Bind(out ui.langBonusPack),
                        Tab(Key("special_pack"), "icons/crown").Bind(out ui.langSpecialPack)
                    ),
                    Stack(pages).Height(260),
                    Button(Key("open"), Tone.Go, OpenShop).Named("OpenShop")
                ),
                onClose: Close,
                width: 900,
                tone: Tone.Magic
            )
            .Named("PopupMoney")
            .With(ui, new PopupController())
            .Hidden();
    }

    static Node Page(Sprite icon, string note) =>
        Row(24, Icon(icon, 150).Bobbing(), BodyText(Key(note), 32).LeftAligned().Width(520)).Packed(Align.Center);

    static void Close() => AppShell.Current.popupMoney?.Get<PopupController>()?.ClosePopup();

    static void OpenShop()
    {
        Close();
        HomeScreen.Current?.ShowShopGemAction();
    }
}
