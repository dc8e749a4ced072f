namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// Makes the gun that a hero figure holds on the hero screens match the weapon it wears: the skin that fits the gun,
/// the gun's own picture in that skin's slot, and the idle that goes with it.
/// </summary>
public sealed class GunWeaponSpineManager : Behaviour
{
    public string[] listAttackSpin = ["pistol", "rifle", "launcher"];
    public string[] arrGunKey = ["W01", "W04", "W11"];
    public string[] arrGunSlot = ["Weapon_All/W01", "Weapon_All/W04", "Weapon_All/W11"];
    public string templateAttachmentsSkin = "base";
    public string gunKey = "gun";
    public string gunSlot = "";
    public Sprite? gunSprite;
    public string[] gunIdleAnim = [];
    public ItemModel? weaponModel;
    public Skeleton? skeleton;

    protected override void OnCreated() => skeleton ??= Node.GetBelow<Skeleton>();

    public void EquipWeapon(ItemModel weaponModel, CharacterModel heroData)
    {
        (this.weaponModel, gunSprite) = (weaponModel, weaponModel.sprItem);
        gunIdleAnim = GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIdleAnim(heroData.charID) ?? [];
        Apply();
    }

    public void Apply()
    {
        skeleton ??= Node.GetBelow<Skeleton>();
        if (skeleton?.Data == null || weaponModel == null)
            return;

        int s = weaponModel.gunSkinID - 1,
            g = weaponModel.gunSlotID - 1;
        if (listAttackSpin.ElementAtOrDefault(s) is not { } skinName || arrGunKey.ElementAtOrDefault(g) is not { } key)
            return;

        (templateAttachmentsSkin, gunKey, gunSlot) = (skinName, key, arrGunSlot[g]);
        var skin = skeleton.FindSkin(skinName);
        if (skin?.Get(gunSlot, gunKey) is { } template && gunSprite is { } sprite)
            skin.Set(gunSlot, gunKey, Remapped(template, sprite));
        skeleton.Skin = skin;
        if (gunIdleAnim.ElementAtOrDefault(s) is { } idle && skeleton.Has(idle))
            skeleton.Play(idle, loop: true);
        skeleton.Warm();
    }

    /// <summary>The gun's picture in the template's place, as long as the template's.</summary>
    static Attachment Remapped(Attachment template, Sprite sprite) =>
        template with
        {
            Picture = sprite,
            Scale = template.Scale * (sprite.Size.X > 0 ? template.Picture.Size.X / sprite.Size.X : 1),
        };
}
