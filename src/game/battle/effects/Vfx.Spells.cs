/*
 * Holds the one-shot effects of spells as templates, whose emitters Effect plays once before the
 * node returns to its pool. Four of them share the recipe in Blessing and can be found by a name
 * from skill data; the others are reached only through their fields.
 */
using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Battle.Effects;

// Spells are placed at the feet of whoever they are cast on.
public static partial class Vfx
{
    /// <summary>
    /// The field's name becomes the template's name, which Find compares with the skill data, so
    /// renaming one of these four breaks its lookup.
    /// </summary>
    public static readonly Template Heal = Blessing(nameof(Heal), Hues.Life, "effects/heal", 0.75f);
    public static readonly Template Buff = Blessing(nameof(Buff), Hues.Gold, "icons/arrow-up", 0.4f);
    public static readonly Template Rage = Blessing(nameof(Rage), Hues.Rage, "effects/flame-2", 0.7f);
    public static readonly Template Ward = Blessing(nameof(Ward), Hues.Steel, "stats/armour", 0.4f);

    /// <summary>
    /// Must stay below the four fields: static initializers run in textual order, and an earlier
    /// array would hold nulls. Find turns "skills/rage" into "rage" and matches Rage, ignoring
    /// case; a name not listed here gives null.
    /// </summary>
    static readonly Template[] spells = [Heal, Buff, Rage, Ward];

    /// <summary>A skill's effect by the name that its data gives, the last part of a path.</summary>
    public static Template? Find(string name) =>
        Array.Find(spells, spell => spell.Name.Equals(name.Split('/')[^1], StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The closing puffs start at 1.7 s and live at most 0.6 s, so they are gone by 2.3 s, together
    /// with the circle.
    /// </summary>
    public static readonly Template Summon = Effect(nameof(Summon), () =>
        [
            OnGround(
                Flash("effects/summon-circle", 1.2f, 2.3f) with
                {
                    Growth = (0.7f, 1),
                    FadeIn = 0.1f,
                    FadeOut = 0.15f,
                }
            ),
            InAir(Rising("effects/spark", 14, 3, 0.8f) with { Duration = 1.8f, Colors = [Hues.Curse] }),
            InAir(Puffs(Hues.Curse.WithAlpha(0.7f), 8, 7, 0.8f) with { Delay = 1.7f }),
        ]
    );

    /// <summary>
    /// The ring is flattened like a Shockwave but drawn in the air layer, not among the ground
    /// decals.
    /// </summary>
    public static readonly Template LevelUp = Effect(nameof(LevelUp), () =>
        [
            InAir(Flash("effects/ring", 1, 0.5f) with { Colors = [Hues.Gold] }).Scaled(1, 0.45f),
            InAir(Flash("effects/light-column", 0.9f, 0.8f) with { Colors = [Hues.Gold], Glow = 0.6f }),
            InAir(
                Rising("effects/stun-star", 18, 1.6f, 0.7f) with
                {
                    Duration = 0.5f,
                    Speed = (3, 5),
                    Spin = (-200, 200),
                }
            ),
        ]
    );

    /// <summary>Flickers between two nodes for as long as it is active.</summary>
    public static Lightning Bolt(float width = 0.6f) =>
        new()
        {
            Sprite = "effects/bolt",
            Width = width,
            Layer = DrawLayers.Effects,
        };

    /// <summary>
    /// Only colour and sign differ between blessings. Two signs burst out and 12 a second follow
    /// for 0.5 s, about eight in all.
    /// </summary>
    static Template Blessing(string name, Color color, Sprite sign, float signSize) =>
        Effect(name, () =>
            [
                Shockwave(color, 2, 0.7f),
                OnGround(Flash("effects/aura", 1, 0.9f) with { Colors = [color] }),
                InAir(Light(color.WithAlpha(0.6f), 2.2f, 0.6f)).Placed(0, 0.7f),
                InAir(Rising(sign, 12, 2.2f, signSize) with { Burst = 2, Duration = 0.5f }),
            ]
        );
}
