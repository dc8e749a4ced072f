namespace Quintar.Game.Battle.Field;

/// <summary>The unseen colliders that every battle scene holds.</summary>
public static class FieldZones
{
    const float Thickness = 4;

    /// <summary>Far enough out that a shot has left the view before it ends.</summary>
    const float Margin = 1.5f;

    const float VolleyY = 3;

    public static Node Build()
    {
        float x = Battlefield.Width / 2 + Margin + Thickness / 2;
        float y = Battlefield.Top + Margin + Thickness / 2;
        return new Node("Zones").Holding(
            Border(Thickness, 2 * y).Placed(-x, 0),
            Border(Thickness, 2 * y).Placed(x, 0),
            Border(2 * x, Thickness).Placed(0, -y),
            Border(2 * x, Thickness).Placed(0, y),
            new Node("VolleyLine")
                .Tagged(Tags.EnemySkill)
                .With(Collider.Box(Battlefield.Width, 0.5f, Layers.Sensor, meets: Layers.Enemy))
                .Placed(0, VolleyY)
        );
    }

    static Node Border(float width, float height) =>
        new Node("Border").Tagged(Tags.Border).With(Collider.Box(width, height, Layers.Border, Layers.Nothing));
}
