/*
 * Fills one prize cell from either of two reward models: SetAirdropData takes an airdrop prize,
 * SetBonusLevelData a level bonus. Each switches on the reward's kind, looks up its picture and
 * name, and ends in Show or Fill, except that an airdrop currency writes its number alone. The
 * labels and the image are set from outside beforehand, as AirdopItemUILayout does, and any of
 * them may be missing. Nothing is paid here; AirdropGrant pays airdrop prizes.
 */
using Quintar.Game.Heroes.Support.Barrier;
using static Quintar.Game.Data.Rewards.BonusItems;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Economy.Airdrops;

/// <summary>One prize cell of a claim popup; it also shows a reward line of the city tax and the star rewards.</summary>
public sealed class AirdopItemUI : Behaviour
{
    public AirdropItemModel? _airdropItemModel;
    public Label? lblNumb;
    public Label? lblName;
    public Image? imgItem;

    static ItemSupportAssetData BattleItems => GameAssetDataManager.GetInstance().itemIngameAssetData;

    /// <summary>A currency shows its amount on the cell made for it; a skill or a barrier its picture, name and count.</summary>
    public void SetAirdropData(AirdropItemModel prize)
    {
        _airdropItemModel = prize;
        switch (prize.airDropType)
        {
            // What value1 means depends on the kind: 500 is an amount of 500 for a currency, but
            // the id 500 for a skill or a barrier, whose count is in value2. Name and picture are
            // left as the cell was made.
            case AirDropType.Coins or AirDropType.Cash or AirDropType.ReseachPoint:
                lblNumb?.Text = ZTHelper.FormatGameMoney(prize.value1);
                break;
            case AirDropType.Skill:
                Show(BattleItems.GetItemWithID(prize.value1), Phrases.Times(prize.value2));
                break;
            case AirDropType.Item:
                // A barrier's picture is kept with its stock, under the stock's id.
                Show(
                    BattleItems.GetItemOtherID(SkillManager.BarrierStockOf(prize.value1)),
                    Phrases.Times(prize.value2)
                );
                break;
        }
    }

    /// <summary>A line as its claim pays it: so many of a thing, or a currency's amount times the line's count.</summary>
    public void SetBonusLevelData(LevelBonusItemModel bonus)
    {
        var data = GameDataManager.GetInstance();
        var prefabs = GamePrefabsManager.GetInstance();
        // An id for gear, heroes, boxes and battle items; the currency cases show bonus.Amount
        // instead.
        int value = bonus.bonusValue;
        string times = Phrases.Times(bonus.Times);
        string amount = ZTHelper.FormatGameMoney(bonus.Amount);
        switch (bonus.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact:
                var item = data.GetItemWithId(value);
                // An unknown id still shows the count, with a blank name and the picture
                // unchanged.
                Fill(times, item == null ? null : ItemNames.Of(item), item?.sprIconItem);
                break;
            case BonusItemType.MainHero:
                Fill(
                    times,
                    data.GetMainHeroWithId(value) is { } hero ? HeroNames.Own(hero) : null,
                    GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(value)
                );
                break;
            case BonusItemType.Coins:
                Fill(amount, Lang.Text("airdrop_coins"), prefabs.GetMoneySprite(MoneyType.Coin));
                break;
            case BonusItemType.Gem:
                Fill(amount, Lang.Text("airdrop_cash"), prefabs.GetMoneySprite(MoneyType.Gem));
                break;
            case BonusItemType.ResearchPoint:
                Fill(amount, Lang.Text("airdrop_points"), prefabs.GetMoneySprite(MoneyType.ResearchPoint));
                break;
            case BonusItemType.Scrap:
                Fill(amount, Lang.Text("reward_scrap"), prefabs.GetMoneySprite(MoneyType.Scrap));
                break;
            // The guard makes an unknown box id match no case, so the cell keeps what it showed
            // before. The picture is found by the enum's number, so listImgKey has to follow the
            // order of the treasure types.
            case BonusItemType.Treasure when LootBoxManager.GetInstance().GetTreaSureModelWithID(value) is { } box:
                Fill(times, box.ShownName, prefabs.listImgKey[(int)box.treasureType]);
                break;
            case BonusItemType.InGameItem:
                // The value is looked up as it stands, whereas an airdrop's barrier id first goes
                // through BarrierStockOf.
                Show(BattleItems.GetItemOtherID(value), times);
                break;
            case BonusItemType.InGameSkill:
                // Skills are looked up with GetItemWithID and the items above with GetItemOtherID;
                // swapping the two would search by the wrong kind of id.
                Show(BattleItems.GetItemWithID(value), times);
                break;
        }
    }

    /// <summary>
    /// With no asset found, the whole cell stays as it was, count included, so a reused cell keeps
    /// its earlier prize.
    /// </summary>
    void Show(BattleItemPicture? asset, string count)
    {
        if (asset != null)
            Fill(count, asset.Title, asset.Image);
    }

    /// <summary>
    /// A missing name clears the label, but a missing picture leaves the present one in place.
    /// </summary>
    void Fill(string count, string? name, Sprite? picture)
    {
        lblNumb?.Text = count;
        lblName?.Text = name ?? "";
        if (picture != null)
            imgItem?.Sprite = picture;
    }
}
