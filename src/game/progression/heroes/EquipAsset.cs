namespace Quintar.Game.Progression.Heroes;

/// <summary>A picture to put in a figure's weapon slot. Each one is dressed once and then remembered.</summary>
public sealed class EquipAsset(EquipType equipType, Sprite? sprite)
{
    public EquipType EquipType = equipType;
    public Sprite? Sprite = sprite;
}
