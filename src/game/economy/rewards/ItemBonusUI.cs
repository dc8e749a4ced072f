using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

/// <summary>One prize that a loot box may hold, in the box's popup. It grants nothing.</summary>
public sealed class ItemBonusUI : Behaviour
{
    /// <summary>Raid tickets get the frame of this rarity whatever their kind.</summary>
    const GameItemsType TicketRarity = GameItemsType.Epic;

    public CellView cell = null!;
    public Label lblName = null!;
    public Label? lblNumb;

    public TreasureItemModel? _itemBonus;

    /// <summary>Opens the prize's details; the box's popup hands this in.</summary>
    public Action<BonusItems>? showDetail;

    static GameDataManager Definitions => GameDataManager.GetInstance();

    /// <param name="rare">Not used: the frame follows the prize's own rarity.</param>
    public void SetLootBoxData(TreasureItemModel item, int rare)
    {
        if (item != _itemBonus)
        {
            _itemBonus = item;
            var prize = item.items;
            cell.Show(
                RewardLook.GradeOf(prize.itemID == RaidTicketID ? TicketRarity : RarityOf(prize)),
                GamePrefabsManager.GetInstance().GetBonusItemSprite(prize)
            );
        }

        lblName.Text = RewardLook.Of(item.items).Name;
        lblNumb?.Text = Phrases.Count(item.numb);
    }

    public void SelectItemInfo()
    {
        if (_itemBonus is { items.itemID: > 0 } prize)
            showDetail?.Invoke(prize.items);
    }

    static GameItemsType RarityOf(BonusItems prize) =>
        prize.bonusItemTypes switch
        {
            BonusItemType.ItemWeapon
            or BonusItemType.ItemArmor
            or BonusItemType.ItemArtifact
            or BonusItemType.Material => Definitions.GetItemWithId(prize.itemID)?.gameItemType ?? GameItemsType.Common,
            BonusItemType.AllyHero => Definitions.GetAlliesHeroWithID(prize.itemID)?.gameItemType
                ?? GameItemsType.Common,
            BonusItemType.MainHero => Definitions.GetMainHeroWithId(prize.itemID)?.gameItemType ?? GameItemsType.Common,
            BonusItemType.Recipe => CraftManager.GetInstance().GetCraftModelByID(prize.itemID)?.gameItemType
                ?? GameItemsType.Common,
            _ => GameItemsType.Common,
        };
}
