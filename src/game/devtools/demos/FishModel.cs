/*
 * Holds nine text properties, each starting as an empty string rather than null; even the points,
 * speed and scale are strings, not numbers.
 */
namespace Quintar.Game.Devtools.Demos;

/// <summary>A record that nothing reads.</summary>
public sealed class FishModel
{
    public string fish_id { get; set; } = "";
    public string point_x { get; set; } = "";
    public string point_y { get; set; } = "";
    public string time_start { get; set; } = "";
    public string speed { get; set; } = "";
    public string direction { get; set; } = "";
    public string blood { get; set; } = "";
    public string type { get; set; } = "";
    public string scale { get; set; } = "";
}
