namespace Quintar.Game.Heroes.Allies;

/// <summary>The monk: thrown chi at its target, and a flurry of it up the field.</summary>
public sealed class MonkHero : VolleySupportHero;
