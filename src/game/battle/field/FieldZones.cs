namespace Quintar.Game.Battle.Field;

/// <summary>The unseen colliders that every battle scene holds.</summary>
public static class FieldZones
{
    const float Thickness = 1;

    /// <summary>Far enough out that a shot has left the view before it ends.</summary>
    const float Margin = 1.5f;

    /// <summary>Planes and rockets start at y −14 and planes leave at y 16: both lie inside the frame.</summary>
    const float BottomInside = -14.5f;
    const float TopInside = 16.5f;

    const float VolleyY = 3;

    public static Node Build()
    {
        float x = Battlefield.Width / 2 + Margin + Thickness / 2;
        float bottom = BottomInside - Thickness / 2;
        float top = TopInside + Thickness / 2;
        float height = top - bottom + Thickness;
        return new Node("Zones").Holding(
            Border(Thickness, height).Placed(-x, (top + bottom) / 2),
            Border(Thickness, height).Placed(x, (top + bottom) / 2),
            Border(2 * x + Thickness, Thickness).Placed(0, bottom),
            Border(2 * x + Thickness, Thickness).Placed(0, top),
            new Node("VolleyLine")
                .Tagged(Tags.EnemySkill)
                .With(Collider.Box(Battlefield.Width, 0.5f, Layers.Sensor, meets: Layers.Enemy))
                .Placed(0, VolleyY)
        );
    }

    static Node Border(float width, float height) =>
        new Node("Border").Tagged(Tags.Border).With(Collider.Box(width, height, Layers.Border, Layers.Nothing));
}
