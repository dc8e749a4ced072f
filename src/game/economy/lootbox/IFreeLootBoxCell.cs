namespace Quintar.Game.Economy.Lootbox;

/// <summary>A shop cell that offers the day's free opening of its box, and counts down to the next one.</summary>
public interface IFreeLootBoxCell
{
    /// <summary>A coin box's cell; any other gives the free gem box.</summary>
    bool IsCoinCell { get; }

    /// <summary>Shows the cell anew, and starts its countdown when the next free opening is still to come.</summary>
    void ReloadData();
}
