namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// Draws a chosen gun in a figure's weapon slot: it copies a template attachment with the gun's picture into an
/// equipment skin, and dresses the figure in that skin over its default one.
/// </summary>
public sealed class HeroWeaponManager : Behaviour
{
    public const string EquipsSkinName = "Skin";
    public const string CollectedSkinName = "Collected skin";
    public const string RepackedSkinName = "Repacked skin";

    public string _defaultSkin = EquipsSkinName;
    public string _templateSkin = "";
    public string _slot = "";
    public string _templateAttachment = "";
    public bool ApplyPma = true;
    public Sprite? _defaultSprite;
    public Skeleton? _skeletonAnimation;
    public SkeletonData? _skeletonDataAsset;
    public readonly Dictionary<EquipAsset, Attachment?> CachedAttachments = [];
    public Skin _equipsSkin = new(EquipsSkinName);
    public Skin _collectedSkin = new(CollectedSkinName);

    /// <summary>What the figure wears after the last equip.</summary>
    public Skin? _runtimeSkin;

    int SlotIndex => _skeletonDataAsset?.SlotNames.ToList().IndexOf(_slot) ?? -1;

    public void Init()
    {
        _skeletonAnimation = Node.Get<Skeleton>();
        _skeletonDataAsset = _skeletonAnimation?.Data;
        _equipsSkin = new Skin(EquipsSkinName).Append(_skeletonAnimation?.FindSkin(_defaultSkin));
        _skeletonAnimation?.Skin = _equipsSkin;
    }

    /// <summary>The hero's own first gun, or with no hero the one already set.</summary>
    public void EquipDefault(CharacterModel? hero)
    {
        Init();
        if (hero != null)
            _defaultSprite = GamePrefabsManager.GetInstance().GetWeaponDefault(hero);
        if (_defaultSprite == null)
            return;

        var asset = new EquipAsset(EquipType.Bow, _defaultSprite);
        EquipWithAttachment(
            SlotIndex,
            _templateAttachment,
            GenerateAttachmentFromEquipAsset(asset, SlotIndex, _templateSkin, _templateAttachment)
        );
        OptimizeSkin();
    }

    public void Equip(EquipAsset asset)
    {
        Init();
        if (asset.Sprite == null)
            return;

        EquipWithAttachment(
            SlotIndex,
            _templateAttachment,
            GenerateAttachmentFromEquipAsset(asset, SlotIndex, _templateSkin, _templateAttachment)
        );
        OptimizeSkin();
    }

    public void EquipWithAttachment(int slotIndex, string attachmentName, Attachment? attachment)
    {
        if (SlotName(slotIndex) is { } slot && attachment != null)
            _equipsSkin.Set(slot, attachmentName, attachment);
        _skeletonAnimation?.Skin = _equipsSkin;
        RefreshSkeletonAttachments();
    }

    /// <summary>The template attachment drawn with the asset's picture, at the template's size; made once per asset.</summary>
    public Attachment? GenerateAttachmentFromEquipAsset(
        EquipAsset asset,
        int slotIndex,
        string templateSkinName,
        string templateAttachmentName
    )
    {
        if (CachedAttachments.GetValueOrDefault(asset) is { } cached)
            return cached;

        Attachment? made = null;
        if (
            SlotName(slotIndex) is { } slot
            && asset.Sprite is { } sprite
            && _skeletonAnimation?.FindSkin(templateSkinName)?.Get(slot, templateAttachmentName) is { } template
        )
            made = template with { Picture = sprite, Scale = template.Scale * SameLength(template.Picture, sprite) };
        if (made == null)
            Log.Warn(
                $"gameobject: {Node.Name}, asset: {_skeletonDataAsset}, slot: {slotIndex}, attachment: {templateAttachmentName}"
            );

        CachedAttachments[asset] = made;
        return made;
    }

    /// <summary>Shows the current skin at once.</summary>
    public void RefreshSkeletonAttachments() => _skeletonAnimation?.Warm();

    /// <summary>Gathers the default skin and the equipment into one skin for the figure to wear.</summary>
    public void OptimizeSkin()
    {
        _collectedSkin.Clear();
        _collectedSkin.Append(_skeletonAnimation?.FindSkin(Skin.DefaultName)).Append(_equipsSkin);
        _runtimeSkin = new Skin(RepackedSkinName).Append(_collectedSkin);
        _collectedSkin.Clear();
        _skeletonAnimation?.Skin = _runtimeSkin;
        RefreshSkeletonAttachments();
    }

    /// <summary>The picture's pixels mirrored left for right, as a new picture of the same size.</summary>
    public static Raster FlipTexture(Raster texture)
    {
        const int Channels = 4;
        var pixels = new byte[texture.Pixels.Length];
        for (int j = 0; j < texture.Height; j++)
        for (int i = 0; i < texture.Width; i++)
            Array.Copy(
                texture.Pixels,
                (j * texture.Width + i) * Channels,
                pixels,
                (j * texture.Width + texture.Width - i - 1) * Channels,
                Channels
            );

        return texture with
        {
            Pixels = pixels,
        };
    }

    protected override void OnCreated()
    {
        Init();
        EquipDefault(null);
    }

    /// <summary>A longer gun is drawn smaller, so that every gun fills the hands alike.</summary>
    static float SameLength(Sprite template, Sprite sprite) => sprite.Size.X > 0 ? template.Size.X / sprite.Size.X : 1;

    string? SlotName(int slotIndex) => _skeletonDataAsset?.SlotNames.ElementAtOrDefault(slotIndex);
}
