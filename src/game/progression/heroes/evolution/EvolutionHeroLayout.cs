/*
 * Builds the evolution popup's tree and puts its labels, images, prices and button into a new
 * EvolutionHeroUI. The texts start empty and the faces blank until that controller's SetHeroData
 * fills them; the button calls its EvolutionHero.
 */
namespace Quintar.Game.Progression.Heroes.Evolution;

/// <summary>The evolution popup: the hero now and after, what the step adds, the price and the button.</summary>
public static class EvolutionHeroLayout
{
    /// <summary>
    /// The order is tied to the label assignment in Build, which goes by index: entry 2, the
    /// headshot icon with the crit caption, becomes lblIncreaseCrit. Moving a row here means moving
    /// its label there.
    /// </summary>
    static readonly (string icon, string caption)[] gains =
    [
        ("damage", "damage"),
        ("fire-rate", "rate"),
        ("headshot", "crit"),
        ("armour", "armor"),
        ("health", "blood"),
    ];

    public static Node Build(Action? onClose = null)
    {
        var e = new EvolutionHeroUI();
        var faces = Row(
            30,
            Side(out e.lblNow, out Image now),
            Icon(Sprite.Get("icons/arrow-right"), 72),
            Side(out e.lblNext, out Image next)
        );
        (e.imgHero, e.imgNextHero) = (now, next);
        // The Select is lazy, so this array is filled only as Column goes through the rows; its
        // labels must be read after that.
        var stats = new Label[gains.Length];
        var lines = Column(
            6,
            gains.Select(
                (gain, i) =>
                    Row(
                            12,
                            Icon(Sprite.Get($"stats/{gain.icon}"), 44),
                            BodyText(Key(gain.caption)).LeftAligned().Grow(),
                            Number("", 34).Ref(out stats[i])
                        )
                        .FillWidth()
            )
        );
        (e.lblIncreaseDamage, e.lblIncreaseRate, e.lblIncreaseCrit, e.lblIncreaseArmor, e.lblIncreaseBlood) = (
            stats[0],
            stats[1],
            stats[2],
            stats[3],
            stats[4]
        );
        var price = Row(
            24,
            Amount(Sprite.Get("icons/coin"), "").Ref(out e.goldUpgrade),
            Amount(Sprite.Get("icons/gem"), "").Ref(out e.gemUpgrade)
        );
        // The label is looked up inside the amount's node because the controller needs both: the
        // node to hide a price of 0, the label to write the number. Inactive nodes are searched
        // too.
        e.lblGold = e.goldUpgrade.GetBelow<Label>(includeInactive: true);
        e.lblGem = e.gemUpgrade.GetBelow<Label>(includeInactive: true);
        var body = Column(
            14,
            faces,
            DimText("", 28).Width(620).Ref<Label>(out e.langNotes),
            Well(lines).FillWidth(),
            DimText("", 26).Width(620).Ref<Label>(out e.langWarning),
            price,
            Button(Key("evolution_go"), Tone.Go, e.EvolutionHero).Named("Evolve").Ref<ButtonView>(out e.btnEvolution)
        );
        // The controller is not handed out separately; it is reached through the root it is
        // attached to.
        return Popup(Key("evo_title"), body, onClose, tone: Tone.Gold).Named("EvolutionHeroPopup").With(e);
    }

    static Node Side(out Label caption, out Image face) =>
        Column(6, Icon((Sprite?)null, 160).Ref(out face), Number("", 30).Ref(out caption));
}
