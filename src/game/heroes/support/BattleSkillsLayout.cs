using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Heroes.Support;

/// <summary>
/// What the player does in a fight beside shooting: the hero cards with their skills along the bottom, the consumable
/// items down the right, and on the field the markers they open and the runner of the items.
/// </summary>
public static class BattleSkillsLayout
{
    const float Edge = 12;
    const float ItemsTop = 330;

    /// <summary>Room for the price and video tags that hang below an item.</summary>
    const float ItemsEdge = 44;

    /// <summary>Every battle gets the skill bar; a battle fought with the castle's weapons gets the items too.</summary>
    public static void Add() =>
        BattleSceneExtras.Add(parts => Build(parts.castle, withItems: parts.kind.ArmsTheCastle(), parts.battle));

    /// <param name="battle">Shows the items only once the tutorial has taught them.</param>
    public static Node Build(CastleIngameController castle, bool withItems, GamePlayController? battle = null)
    {
        var world = new Node("Support");
        var manager = new InGameSkillManager { _castleIngameController = castle };
        world.Add(new Node("InGameSkillManager").With(manager).Placed(0, Battlefield.HeroY));
        manager.healEffect = world.Add(HealGlow()).Hidden();

        var bar = SkillBarLayout.Build(out var markers);
        world.Add(markers);
        castle._skillGroupUI = bar.Need<SkillGroupUI>();
        var hud = Screen(11, bar.At(Anchor.Bottom, 0, -Edge));
        if (withItems)
        {
            (manager.airPlaneSupply, manager.airPlaneNuclear) = (
                SupportTemplates.SupplyPlane,
                SupportTemplates.NuclearPlane
            );
            (manager.airPlaneBombming, manager.tomahawkSpawn) = (
                SupportTemplates.Bomber,
                RocketLauncherLayout.Template
            );
            var items = hud.Add(ConsumableBarLayout.Build(manager, world).At(Anchor.TopRight, -ItemsEdge, ItemsTop));
            battle?.listItemObj = items;
        }

        return new Node("BattleSkills").Holding(world, hud);
    }

    /// <summary>Green light over the wall while the castle heals.</summary>
    static Node HealGlow() =>
        new Node("HealGlow")
            .Placed(0, Battlefield.WallY - 1)
            .With(
                new SpriteView("effects/glow")
                {
                    Size = 11,
                    Layer = DrawLayers.Effects,
                    Color = Hues.Life,
                }
            )
            .Holding(
                new Node("Sparkles").With(
                    new Particles(
                        new ParticleStyle("effects/heal")
                        {
                            Rate = 14,
                            Lifetime = (0.8f, 1.2f),
                            Size = (0.4f, 0.7f),
                            Colors = [Hues.Life],
                        }
                    )
                    {
                        Layer = DrawLayers.Effects,
                    }
                )
            );
}
