namespace Quintar.Platform;

/// <summary>How a stand-in has been told to behave.</summary>
public enum Trouble
{
    None,
    Fail,

    /// <summary>As if the player had backed out.</summary>
    Cancel,

    /// <summary>It never answers. The store still takes the payment, so the purchase is owed at the next launch.</summary>
    Stall,
}
