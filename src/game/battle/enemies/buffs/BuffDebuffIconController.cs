/*
 * Turns one armour icon on and off: both ShowBuff forms react only to BuffType.Armor and go
 * through ShowArmorBuff, and HideAll turns it off again.
 */
namespace Quintar.Game.Battle.Enemies.Buffs;

/// <summary>The icons over an enemy that tell what holds it up.</summary>
public sealed class BuffDebuffIconController : Behaviour
{
    public Node? _armorIcon;

    public void ShowArmorBuff()
    {
        if (_armorIcon is { ActiveSelf: false })
            _armorIcon.SetActive(true);
    }

    public void ShowBuff(int type)
    {
        if (type == (int)BuffType.Armor)
            ShowArmorBuff();
    }

    /// <summary>
    /// A list without armour, or an empty one, leaves the icon as it was.
    /// </summary>
    public void ShowBuff(List<BuffInfo> listBuff)
    {
        if (listBuff.Exists(buff => buff.Buff == BuffType.Armor))
            ShowArmorBuff();
    }

    public void HideAll() => _armorIcon?.SetActive(false);
}
