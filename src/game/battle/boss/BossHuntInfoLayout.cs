/*
 * Builds the hidden popup for the start of a boss hunt and hands its labels, stars and figure to a
 * BossHuntInfoUI, which fills them when it is enabled. The layout itself holds no boss data, so
 * the texts start empty.
 */
using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Boss;

/// <summary>The popup that names the hunted boss a moment into the hunt; the battle waits while it is open.</summary>
public static class BossHuntInfoLayout
{
    const float FigureHeight = 360;

    public static Node Build(BattleParts parts)
    {
        var info = new BossHuntInfoUI();
        var stars = Row(4);
        // One empty star per level a boss can have; BossHuntInfoUI later sets them by the boss's
        // level.
        for (int i = 0; i < BossLevels.Most; i++)
            stars.Add(Icon("icons/star-empty", 44));
        // Serves both the Fight button and the popup's close action, so either way out also
        // resumes the waiting battle.
        void Fight()
        {
            parts.popups.ClosePopup();
            parts.battle.ContinueGame();
        }

        var body = Column(
            20,
            Stack(Halo(Palette.Danger.WithAlpha(0.3f), 420), Figure(null, FigureHeight).Ref(out info.bossSkeleton)),
            stars.Ref(out info.starsObj),
            Row(
                36,
                Stat("icons/target", out info.lblHp),
                Stat("icons/skull", out info.lblDMG),
                Stat("icons/shield", out info.lblArmor)
            ),
            Button(Key("boss_fight"), Tone.Go, Fight, ButtonSize.Large, "icons/play").Named("Fight")
        );
        var popup = Popup(out Label title, body, onClose: Fight, width: 900);
        // The popup's own title label doubles as the boss's name.
        info.lblName = title;
        return popup.Named("BossHuntInfo").With(info, new PopupController()).Hidden();
    }

    static Node Stat(Sprite icon, out Label? value)
    {
        var row = Row(8, Icon(icon, 48), Number("", 36).Verbatim().Ref(out Label label));
        value = label;
        return row;
    }
}
