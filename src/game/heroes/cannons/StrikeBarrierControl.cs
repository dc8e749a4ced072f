namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// Spikes on the wall: while armed, the castle returns part of every melee blow to the attacker. The part is the
/// cannon's damage in percent, and the whole blow until the cannon has been read.
/// </summary>
public sealed class StrikeBarrierControl : CannonPiece, IStrikeBarrier
{
    public bool isActive { get; set; }

    public float damage => GetHeroDataModel().damage;

    public override void ReloadCannonData() => ReadCannon(teamPercent: false);

    /// <summary>Arms the spikes once the cannon is owned: at the start of a battle, or when bought in it.</summary>
    protected override void OnEnabled()
    {
        isActive = SetUpFromCannon();
        if (isActive)
            ReadCannonLater(ReloadCannonData);
        else
            Node.SetActive(false);
    }

    protected override void OnDisabled() => isActive = false;
}
