/*
 * Builds the hidden popup that lists two starter packs under a line with the time left. The
 * ListBonusPackUI made here drives it: bonusType marks it as the starter list, and its labels,
 * cells and close action are wired to the nodes as they are laid out. Template registers Build
 * under the name that the popup's node also bears.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The starter offer: the starter packs one under the other, and how long the offer lasts.</summary>
public static class StarterPackPopupLayout
{
    public static readonly Template Template = new("PopupBonusStartPack", Build);

    public static Node Build()
    {
        var list = new ListBonusPackUI
        {
            bonusType = ListBonusPackUI.BonusPackType.StartPack,
            popup = new PopupController(),
        };
        var first = BonusPackCellLayout.Build(out var one);
        var second = BonusPackCellLayout.Build(out var two);
        // The cells are listed in the order in which they stand in the column, first above second.
        list.listItemBonus = [one, two];
        return Popup(
                Key("starter_pack"),
                Column(
                    20,
                    Row(
                            12,
                            Icon("icons/clock", 44),
                            DimText(Key("end_in"), 30).Ref<Label>(out list.langEndIn),
                            Number("", 34).Ref<Label>(out list.lblTime)
                        )
                        .Packed(Align.Center),
                    first,
                    second,
                    DimText(Key("notes_starter_pack"), 26).Ref<Label>(out list.langNoteStarterPack).Width(780)
                ),
                list.ClosePopup,
                tone: Tone.Gold
            )
            .Named("PopupBonusStartPack")
            .With(list, list.popup)
            .Hidden();
    }
}
