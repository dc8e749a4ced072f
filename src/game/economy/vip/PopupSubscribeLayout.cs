/*
 * Builds the perk column and hands it to PopupBonusPackLayout, which makes the popup around it in
 * its subscription form. The labels are bound to a PopupSubscribeUI that sits on the column itself
 * and writes their texts when enabled.
 */
namespace Quintar.Game.Economy.Vip;

/// <summary>The subscription offer: the perks, over the pack popup's subscription form.</summary>
public static class PopupSubscribeLayout
{
    public static readonly Template Template = new("PopupIAPSubscribe", Build);

    public static Node Build()
    {
        var perks = new PopupSubscribeUI();
        var lines = Column(
                8,
                Perk(out perks.langGift1),
                Perk(out perks.langGift2),
                Perk(out perks.langGift3),
                Perk(out perks.langGift4),
                Perk(out perks.langGift5),
                Perk(out perks.langGift6),
                DimText("", 22).Ref<Label>(out perks.langTerm).Width(760),
                DimText("", 22).Ref<Label>(out perks.langAppleBuyInfo).Width(760)
            )
            .With(perks);
        return PopupBonusPackLayout.Build("PopupIAPSubscribe", subscribe: true, perks: lines);
    }

    /// <summary>
    /// The label is made empty and handed out, so that each call can fill a different field.
    /// </summary>
    static Node Perk(out Label label) =>
        Row(12, Icon("icons/check", 36), BodyText("", 30).LeftAligned().Ref(out label).Grow()).Width(760);
}
