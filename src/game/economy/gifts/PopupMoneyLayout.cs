namespace Quintar.Game.Economy.Gifts;

/// <summary>The shop's money popup: three tabs, each leading to its part of the Shop tab.</summary>
public static class PopupMoneyLayout
{
    public static Node Build()
    {
        var ui = new PopupMoneyUI();
        return Popup(
                Key("shop"),
                Column(
                    24,
                    Tabs(
                        null,
                        Tab(Key("gem"), "icons/gem").Bind(out ui.langGem),
                        Tab(Key("bonus_pack"), "icons/gift").Bind(out ui.langBonusPack),
                        Tab(Key("special_pack"), "icons/crown").Bind(out ui.langSpecialPack)
                    ),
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

    static void Close() => MainController.GetInstance().popupMoney?.Get<PopupController>()?.ClosePopup();

    static void OpenShop()
    {
        Close();
        HomeController.instance?.ShowShopGemAction();
    }
}
