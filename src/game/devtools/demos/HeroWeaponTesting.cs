namespace Quintar.Game.Devtools.Demos;

/// <summary>Puts one weapon picture into the figure's weapon slot, to see how it sits.</summary>
public sealed class HeroWeaponTesting : Behaviour
{
    public EquipAsset? _asset;
    public HeroWeaponManager? _weaponManager;

    protected override void OnCreated() => _weaponManager = Node.Get<HeroWeaponManager>();

    protected override void OnStarted()
    {
        if (_asset != null && _weaponManager != null)
            _weaponManager.Equip(_asset);
    }
}
