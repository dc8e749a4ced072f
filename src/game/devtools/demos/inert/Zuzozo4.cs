/*
 * Declares a behaviour that has nothing beyond its base class.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class Zuzozo4 : Behaviour { }
