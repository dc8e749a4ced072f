/*
 * Declares a behaviour without members or overrides of its own.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class SplashTest : Behaviour { }
