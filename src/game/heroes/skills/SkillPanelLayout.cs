/*
 * Builds the node tree of the panel and wires it to one SkillIngameController. Build creates the
 * controller first, fills its marker fields through out references while the tree is put together,
 * then makes three buttons that point back to it. The field part is added to the given node, while
 * the button row is returned for the caller to place. Button also works alone, with a tap action
 * of the caller's choice.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// The three-button skill panel with its aiming controller: on the field a line marker, an area marker and the rain's
/// landing spots; on the screen the three numbered buttons.
/// </summary>
public static class SkillPanelLayout
{
    const float ButtonSize = 120;
    const int RainSpots = 15;
    static readonly Color coverShade = Color.Parse("#0c0820b0");

    /// <param name="field">Takes the controller and its markers.</param>
    /// <returns>The row of buttons, for a canvas.</returns>
    public static Node Build(Node field, out SkillIngameController controller)
    {
        // The local copy is needed because a lambda, such as the one that makes the buttons,
        // cannot capture an out parameter.
        var aim = controller = new SkillIngameController { skillAoe1 = Vfx.LargeExplosion };
        var area = new AoeSkillControll { impactPrefab = Vfx.Frost };
        var spots = new Node("RainSpots");
        // Five columns two units apart, in three rows three units apart: spot 7 has 7 % 5 = 2 and
        // 7 / 5 = 1, which gives x 0 and y 4.
        for (int i = 0; i < RainSpots; i++)
            spots.Add(new Node($"Spot{i}").Placed(-4 + 2 * (i % 5), 1 + 3 * (i / 5)));
        field.Add(
            new Node("SkillIngameController")
                .With(aim)
                .Placed(0, Battlefield.HeroY)
                .Holding(
                    SkillEffectTemplates.LineMarker.Build().Ref(out aim.lineSkill).Hidden(),
                    new Node("AreaMarker")
                        .With(area)
                        .Holding(
                            SkillEffectTemplates.Ring(Hues.Rage).Ref(out area.redCycle),
                            new Node("Impact").Ref(out area.aoeSkill).Hidden()
                        )
                        .Ref(out aim.aoeSkill)
                        .Hidden(),
                    new Node("WholeField")
                        .With(SkillEffectTemplates.Sprite("effects/aim-circle", 12, DrawLayers.Markers, Hues.Rage))
                        .Placed(0, 8)
                        .Ref(out aim.skillAoeAllScene)
                        .Hidden(),
                    spots.Ref(out aim.aoeAllPos)
                )
        );
        // ShowAoeSkillData and SetAoeSkillData are reached through this link; without it the area
        // marker would move but never strike.
        aim.aoeSkillControll = area;
        // Numbers run from 1, and each becomes both the button's skillID and the argument of its
        // tap.
        return Row(16, [.. Enumerable.Range(1, 3).Select(number => Button(aim, number))]).Named("SkillPanel");
    }

    /// <param name="onTap">In place of firing the skill, as when a lesson takes the tap first.</param>
    public static Node Button(SkillIngameController aim, int number, Action? onTap = null)
    {
        var button = new SkillHeroInGameUI { skillID = number, _skillInGameController = aim };
        var node = Stack(
                Picture("kit/round-magic").Size(ButtonSize).Ref(out Image active),
                Picture("kit/round-gold").Size(ButtonSize).Ref(out Image passive).Hidden(),
                Icon(null, ButtonSize * 0.62f).Ref(out Image icon),
                Icon("kit/disc", ButtonSize * 0.86f).Ref(out Image cover),
                SunRays(ButtonSize * 1.3f).Ref(out button._autoCaseEffect).Hidden(),
                Tag("", Tone.Plain).Ref(out Label level).Pinned(Anchor.Bottom, 0, 14),
                Badge("0").Ref(out button.bonusDamage).Ref(out Label bonus).Pinned(Anchor.TopRight, 8, -8).Hidden()
            )
            .Named($"PanelSkill{number}")
            .With(button)
            .Tappable(onTap ?? (() => button.UsedSkill(number)));
        // An aim follows the held touch and ends at its release, so the tap must fire on the
        // press; fired at the release, it would leave nothing to follow.
        node.Need<Pressable>().FiresOnPress = true;
        (button._imgActiveBorder, button._imgPassiveBorder, button.imgSkill) = (active, passive, icon);
        (button.lblLevel, button.lblBonusDamage, button.imgBgFill) = (level, bonus, cover);
        (cover.Color, cover.FillFrom, cover.Fill) = (coverShade, FillFrom.Clockwise, 0);
        return node;
    }
}
