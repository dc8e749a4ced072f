/*
 * Declares a behaviour that adds nothing to its base.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class ItemStat : Behaviour { }
