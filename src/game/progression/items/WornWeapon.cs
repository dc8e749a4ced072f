namespace Quintar.Game.Progression.Items;

/// <summary>The gun that a hero wears, and the figure dressed with it.</summary>
public static class WornWeapon
{
    const string EquipSkin = "Skin";

    /// <summary>A gun's slot is named after its attachment, under this folder.</summary>
    const string WeaponSlots = "Weapon_All/";

    /// <summary>The item in the hero's weapon place, if the player still owns it.</summary>
    public static ItemModel? Of(CharacterModel hero)
    {
        var model = PlayerState.Model;
        return model.listMainHeroesDB.TryGetValue(hero.charID, out var row)
            ? model.GetItemModelWithCounter(row.itemWeapon)?._itemModel
            : null;
    }

    /// <summary>Puts the gun's picture into every weapon attachment of the figure's equipment skin.</summary>
    public static void Dress(Skeleton skeleton, ItemModel weapon)
    {
        if (skeleton.FindSkin(EquipSkin) is not { } equipment || skeleton.Data is not { } figure)
            return;

        var worn = new Skin($"{EquipSkin} {weapon.itemID}");
        foreach (string slot in figure.SlotNames.Where(slot => slot.StartsWith(WeaponSlots, StringComparison.Ordinal)))
        {
            string name = slot[WeaponSlots.Length..];
            if (equipment.Get(slot, name) is { } held)
                worn.Set(slot, name, held with { Picture = weapon.sprItem });
        }
        skeleton.Skin = worn;
    }
}
