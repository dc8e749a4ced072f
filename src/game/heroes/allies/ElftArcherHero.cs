namespace Quintar.Game.Heroes.Allies;

/// <summary>The elf archer: arrows at its target, and a rain of arrows up the field.</summary>
public sealed class ElftArcherHero : VolleySupportHero;
