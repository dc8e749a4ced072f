/*
 * Builds the node tree of the skill bar's area marker: MoveAOESkillControl sits on the root, so
 * moving the root carries ring and crosshair, and the control receives the ring to show and hide.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>The ring that a skill bar's area skill is dragged about in.</summary>
public static class AreaMarkerLayout
{
    /// <summary>
    /// Multiplies the picture's own size; it is not a width in world units like the one
    /// SkillEffectTemplates.Sprite takes.
    /// </summary>
    const float RingSize = 3.6f;

    public static Node Build()
    {
        var marker = new MoveAOESkillControl();
        return new Node("AreaMarker")
            .With(marker)
            .Holding(
                new Node("Ring")
                    .With(new SpriteView("effects/aim-circle") { Size = RingSize, Layer = DrawLayers.Markers })
                    .Ref(out marker.redCycle),
                new Node("Cross").With(new SpriteView("effects/crosshair") { Size = 1, Layer = DrawLayers.Markers })
            );
    }
}
