/*
 * Writes the perk lines, the term and the purchase note at each enable. Perk puts a value in
 * yellow markup inside a translated line, after Shown has turned that value into text.
 */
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
        langGift6?.Text = Lang.Made(() => "<color=\"yellow\"> " + Lang.Text("sub_gift6") + "</color>");
        // The tags go in as arguments, so the translation decides which two stretches are orange.
        // Each closing pair undoes Orange in reverse order.
        langTerm?.Text = Lang.Format("sub_term", Orange, "</color></b>", Orange, "</color></b>");
        langAppleBuyInfo?.Text = Lang.Text("sub_google_info");
    }

    const string Orange = "<b><color=\"orange\">";

    static string Perk(string key, object value) =>
        Lang.Made(() => Lang.Format(key, $"<color=\"yellow\">{Shown(value)}</color>"));

    /// <summary>
    /// Takes an int or a string only: 3500 goes through FormatNumber, and another type would fail
    /// at the cast.
    /// </summary>
    static string Shown(object value) =>
        value is int amount ? ZTHelper.FormatNumber(amount) : Lang.Reworded((string)value);
}
