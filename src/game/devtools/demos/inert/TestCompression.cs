/*
 * Declares a behaviour with no state or steps of its own.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class TestCompression : Behaviour { }
