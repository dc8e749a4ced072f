/*
 * Builds the notice as a panel over a dimmer and binds it to its UnlockFirstAlliesUI. That
 * behaviour is created first so that Equip can call its GotoEquip; the two labels start empty and
 * get their words in its OnStarted.
 */
using Quintar.Game.Progression.Castle;

namespace Quintar.Game.Quests.Tutorials.Finish;

/// <summary>The first ally's notice: its portrait on a card, a word, and Equip.</summary>
public static class UnlockFirstAlliesLayout
{
    const int FirstAlly = 1;

    public static Node Build()
    {
        var ui = new UnlockFirstAlliesUI();
        var ally = GameDataManager.GetInstance().GetAlliesHeroWithID(FirstAlly);
        var content = Panel(
                Column(
                    28,
                    Stack(Halo(Palette.Gold, 360), Avatar(ally == null ? null : HeroNames.PortraitOf(ally), size: 230)),
                    Heading(ally == null ? "" : HeroNames.Own(ally), 44),
                    BodyText("").Width(640).Ref(out Label unlock),
                    Button("", Tone.Go, out Label equip, ui.GotoEquip, ButtonSize.Large).Named("Equip").Disabled()
                ),
                plates: true
            )
            .Width(760)
            .Named("UnlockFirstAllies");
        (ui.lblUnlock, ui.lblEquip) = (unlock, equip);
        // Only the panel becomes unlockObj, so the dimmer is already up while OnStarted keeps the
        // panel hidden.
        return Stack(Dimmer(0.6f), content.Ref(out ui.unlockObj)).Pinned(Anchor.Fill).Named("FirstAllyNotice").With(ui);
    }
}
