/*
 * Declares the line and joint choices that DemoCurve's fields hold, Continuous and Weld by
 * default.
 */
namespace Quintar.Game.Devtools.Demos;

public enum LineType
{
    Continuous = 0,
    Discrete = 1,
}

public enum Joins
{
    None = 0,
    Fill = 1,
    Weld = 2,
}
