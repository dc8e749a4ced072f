/*
 * Fills and opens one popup for two kinds of reward. UpdateData shows an item with its chief stat,
 * ShowAlliesHero an ally without one; both share the title, rarity, glow and name. Each switches
 * off the other's picture, so the popup can be reused for either in any order. Passing false for
 * show fills it in but leaves its visibility alone.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>
/// The freshly made item with its rarity and its chief stat, or an ally that a pack brought; claiming only closes it,
/// the craft or the pack gave it already.
/// </summary>
public sealed class PopupCraftReward : Behaviour
{
    public CellView _imgItemIcon = null!;
    public HeroOutGameUI? _alliesUI;
    public Label? lblTitle;
    public Label? _txtRarity;
    public Label? _txtItemName;
    public Node? _statLine;
    public Image? _imgStatIcon;
    public Label? _txtStatName;
    public Label? _txtStatValue;
    public Image? _imgGlow;

    /// <summary>The stat pictures by the stat's name.</summary>
    public readonly Dictionary<string, string> _statIcons = new()
    {
        ["Rate"] = "stats/fire-rate",
        ["Crit"] = "stats/headshot",
        ["Armor"] = "stats/armour",
        ["Blood"] = "stats/health",
        ["Damage"] = "stats/damage",
    };

    public void UpdateData(ItemModel item, bool show)
    {
        Node.BringToFront();
        ShowRarity(item.gameItemType, "craft_made");
        _alliesUI?.Node.SetActive(false);
        _imgItemIcon.Node.SetActive(true);
        _imgItemIcon.Show(ItemGrades.GradeOf(item.gameItemType), item.sprIconItem);
        _txtItemName?.Text = ItemNames.Of(item);
        // StatOf takes the first stat that counts: an artifact whose attack rate is 0 shows its
        // critical value, and armour whose armour value is 0 shows its health.
        ShowStat(StatOf(item));
        if (show)
            Show(true);
    }

    /// <summary>The ally stands where the item would, with its rarity and no stat.</summary>
    public void ShowAlliesHero(CharacterModel allies, bool show)
    {
        ShowRarity(allies.gameItemType, "allies_pack_claim");
        _imgItemIcon.Node.SetActive(false);
        if (_alliesUI != null)
        {
            _alliesUI.Node.SetActive(true);
            _alliesUI.setHeroData(allies);
        }
        // The name is looked up by a key built from the ally's id, so id 7 reads allies_7_name; a
        // new ally needs a text under such a key.
        _txtItemName?.Text = Lang.Text($"allies_{allies.charID}_name");
        ShowStat(null);
        if (show)
            Show(true);
    }

    /// <summary>
    /// One grade colour, taken from the rarity, tints both the glow and the rarity's name, so the
    /// two agree.
    /// </summary>
    void ShowRarity(GameItemsType rarity, string title)
    {
        lblTitle?.Text = Lang.Text(title);
        var color = Palette.Of(ItemGrades.GradeOf(rarity));
        _imgGlow?.Color = color;
        if (_txtRarity != null)
            (_txtRarity.Text, _txtRarity.Color) = (Lang.Capitals(ItemGrades.GradeName(rarity)), color);
    }

    /// <summary>The one stat that says most about the item, or none for materials.</summary>
    public static (string icon, string key, float value)? StatOf(ItemModel item) =>
        item.itemType switch
        {
            ItemType.Artifact when item.GetItemAtkRate(item.level) > 0 => (
                "Rate",
                "rate",
                item.GetItemAtkRate(item.level)
            ),
            ItemType.Artifact => ("Crit", "crit", item.GetItemCrit(item.level)),
            ItemType.Armor when item.GetItemArmorBulf(item.level) != 0 => (
                "Armor",
                "armor",
                item.GetItemArmorBulf(item.level)
            ),
            ItemType.Armor => ("Blood", "blood", item.GetItemBloodBulf(item.level)),
            ItemType.Weapon => ("Damage", "damage", item.GetItemDamage(item.level)),
            _ => null,
        };

    public void Show(bool show)
    {
        // Skips the call when the node already has the wanted state.
        if (Node.ActiveSelf != show)
            Node.SetActive(show);
    }

    public void OnButtonClaimClicked() => Show(false);

    void ShowStat((string icon, string key, float value)? stat)
    {
        // Without a stat the whole line is hidden, and its old icon and texts stay behind unseen
        // until the next stat replaces them.
        _statLine?.SetActive(stat != null);
        if (stat is not { } shown)
            return;

        // The dictionary lookup throws on an unknown name, so an icon name returned by StatOf must
        // have an entry in _statIcons.
        _imgStatIcon?.Sprite = Sprite.Get(_statIcons[shown.icon]);
        _txtStatName?.Text = Lang.Text(shown.key);
        _txtStatValue?.Text = ZTHelper.FormatDecimal(shown.value);
    }
}
