/*
 * Declares an empty behaviour, with only what its base gives.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class PEDestoryTimed : Behaviour { }
