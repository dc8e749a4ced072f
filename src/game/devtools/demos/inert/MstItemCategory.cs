/*
 * Numbers three item categories, with Red as the default value.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public enum MstItemCategory
{
    Red = 0,
    Green = 1,
    Blue = 2,
}
