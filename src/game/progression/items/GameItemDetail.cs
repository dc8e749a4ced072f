/*
 * Fills a fixed set of lines with an item's stats at its current level. SetItemDetail takes the
 * full list from StatsOf and the key of the main stat from Headline, puts that stat on the first
 * line and the other positive ones below it, then hides the lines left over. Keys tie the two
 * methods together and also serve as the language keys of the labels.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>An item's stat sheet: the headline of its kind, then every other stat that it has.</summary>
public sealed class GameItemDetail : Behaviour
{
    public ItemLineUI[] listItemLineUI = [];
    public ItemModel? curItem;

    public void SetItemDetail(ItemModel item, ItemModel? itemCompare)
    {
        curItem = item;
        // A list, not a table by translated name: two stats may read the same in some language.
        var stats = StatsOf(item);
        string? headline = Headline(item);
        if (headline != null && listItemLineUI.Length > 0)
        {
            // First throws when no stat matches, so a key that Headline returns must also be in
            // StatsOf. The headline is shown even when its value is zero.
            var (key, value, gain) = stats.First(stat => stat.key == headline);
            Show(listItemLineUI[0], key, value, gain);
        }

        int line = 1;
        foreach (var (key, value, gain) in stats.Where(stat => stat.key != headline && stat.value > 0))
        {
            // Stats beyond the last line are dropped, so those late in the StatsOf order are the
            // first to go.
            if (line >= listItemLineUI.Length)
                break;

            Show(listItemLineUI[line++], key, value, gain);
        }
        for (; line < listItemLineUI.Length; line++)
            listItemLineUI[line].Node.SetActive(false);
    }

    /// <summary>
    /// Pairs each stat's value at the item's level with its gain per level. The order here is the
    /// order on the sheet.
    /// </summary>
    public static List<(string key, float value, float gain)> StatsOf(ItemModel item)
    {
        int level = item.level;
        return
        [
            ("damage", item.GetItemDamage(level), item.lvUpDamage),
            ("armor", item.GetItemArmorBulf(level), item.lvUpArmorBulf),
            ("rate", item.GetItemAtkRate(level), item.lvUpAtkRate),
            ("crit", item.GetItemCrit(level), item.lvUpCrit),
            ("blood", item.GetItemBloodBulf(level), item.lvUpBloodBulf),
            ("damage_percent", item.GetItemDamagePecentBulf(level), item.lvUpInCreaseDamage),
            ("armor_percent", item.GetItemArmorBulfPecent(level), item.lvUpArmorBulfPecent),
            ("rate_percent", item.GetItemAtkRatePecentBulf(level), item.lvUpAtkRateBulfPecent),
            ("blood_percent", item.GetItemBloodBulfPecent(level), item.lvUpBloodBulfPecent),
            ("regain_percent", item.GetItemRegain(level), item.lvUpRegainBulf),
            ("crit_bulf_percent", item.GetItemCritBulf(level), item.lvUpCritBufPecent),
            ("slow_percent", item.GetItemSlow(level), item.lvUpSlow),
            ("stun_duration", item.GetItemStun(level), item.lvUpStun),
            ("knockback", item.GetItemFailBack(level), item.lvUpFallBack),
            ("dps", item.GetItemDps(level), item.lvUpDpsDamage),
        ];
    }

    /// <summary>
    /// The order of the arms decides: an artifact with both rate and crit is headed by rate, and
    /// its crit then falls among the other lines. Null means that the kind has no main stat.
    /// </summary>
    public static string? Headline(ItemModel item) =>
        item.itemType switch
        {
            ItemType.Weapon => "damage",
            ItemType.Armor => item.GetItemArmorBulf(item.level) != 0 ? "armor" : "blood",
            ItemType.Artifact when item.GetItemAtkRate(item.level) > 0 => "rate",
            ItemType.Artifact when item.GetItemCrit(item.level) > 0 => "crit",
            ItemType.Artifact => "damage",
            _ => null,
        };

    static void Show(ItemLineUI line, string key, float value, float gain)
    {
        line.Node.SetActive(true);
        line.SetItemLineData(Lang.Text(key), value, gain);
    }
}
