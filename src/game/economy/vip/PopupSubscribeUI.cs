using System.Globalization;

namespace Quintar.Game.Economy.Vip;

/// <summary>The perks of the subscription, beside the pack popup that sells it.</summary>
public sealed class PopupSubscribeUI : Behaviour
{
    public Label? langGift1;
    public Label? langGift2;
    public Label? langGift3;
    public Label? langGift4;
    public Label? langGift5;
    public Label? langGift6;
    public Label? langTerm;
    public Label? langAppleBuyInfo;

    protected override void OnEnabled()
    {
        langGift1?.Text = Perk("sub_gift1", 500);
        langGift2?.Text = Perk("sub_gift2", 100);
        langGift3?.Text = Perk("sub_gift3", 3500);
        langGift4?.Text = Perk("sub_gift4", Phrases.Percent(50));
        langGift5?.Text = Perk("sub_gift5", Phrases.Percent(20));
        langGift6?.Text = "<color=\"yellow\"> " + Lang.Text("sub_gift6") + "</color>";
        langTerm?.Text = string.Format(
            CultureInfo.InvariantCulture,
            Lang.Text("sub_term"),
            "<b><color=\"orange\">",
            "</color></b>",
            "<b><color=\"orange\">",
            "</color></b>"
        );
        langAppleBuyInfo?.Text = Lang.Text("sub_google_info");
    }

    static string Perk(string key, object value) => Lang.Format(key, $"<color=\"yellow\">{value}</color>");
}
