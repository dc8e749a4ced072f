namespace Quintar.Game.Heroes.Allies;

/// <summary>The ice mage: frost bolts at its target, and a fan of them up the field.</summary>
public sealed class IceMageHero : VolleySupportHero;
