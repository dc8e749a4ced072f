namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// The hero screen beside a weapon panel: whom the panel equips, and what to redraw afterwards. It lives with the
/// shell's feature popups, since the swap popup takes one.
/// </summary>
public interface IHeroDetailPanel
{
    CharacterModel? curHero { get; }

    /// <summary>Shows the change; the rows and marks are written before it is called.</summary>
    void EquipItem(ItemModel item, ItemModel? oldItem);

    void ReloadData(bool keepPage);
}
