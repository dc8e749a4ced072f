namespace Quintar.Game.Economy.Packs;

/// <summary>What the golden spin's panel needs of its wheel: whether it is turning, and a paid turn to the next slot.</summary>
public interface IGoldenWheel
{
    bool isWheel { get; }

    /// <summary>Moves to the next golden slot, turns to it, and grants that slot's prize when the wheel stops.</summary>
    void SpinGoldLuckyspin();
}
