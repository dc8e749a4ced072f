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
            case AirDropType.Coins or AirDropType.Cash or AirDropType.ReseachPoint:
                lblNumb?.Text = ZTHelper.FormatGameMoney(prize.value1);
                break;
            case AirDropType.Skill:
                Show(BattleItems.GetItemWithID(prize.value1), Phrases.Times(prize.value2));
                break;
            case AirDropType.Item:
                // A barrier's picture is kept with its stock, under the stock's id.
                Show(BattleItems.GetItemOtherID(BarrierLayout.SkillIdOf(prize.value1)), Phrases.Times(prize.value2));
                break;
        }
    }

    public void SetBonusLevelData(LevelBonusItemModel bonus)
    {
        var data = GameDataManager.GetInstance();
        var prefabs = GamePrefabsManager.GetInstance();
        int value = bonus.bonusValue;
        switch (bonus.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact:
                var item = data.GetItemWithId(value);
                Fill("x1", item?.name, item?.sprIconItem);
                break;
            case BonusItemType.MainHero:
                Fill(
                    "x1",
                    data.GetMainHeroWithId(value) is { } hero ? HeroNames.Own(hero) : null,
                    GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(value)
                );
                break;
            case BonusItemType.Coins:
                Fill(
                    ZTHelper.FormatGameMoney(value),
                    Lang.Text("airdrop_coins"),
                    prefabs.GetMoneySprite(MoneyType.Coin)
                );
                break;
            case BonusItemType.Gem:
                Fill(ZTHelper.FormatGameMoney(value), "Cash", prefabs.GetMoneySprite(MoneyType.Gem));
                break;
            case BonusItemType.ResearchPoint:
                Fill(
                    ZTHelper.FormatGameMoney(value),
                    Lang.Text("airdrop_points"),
                    prefabs.GetMoneySprite(MoneyType.ResearchPoint)
                );
                break;
            case BonusItemType.Scrap:
                Fill(
                    ZTHelper.FormatGameMoney(value),
                    Lang.Text("reward_scrap"),
                    prefabs.GetMoneySprite(MoneyType.Scrap)
                );
                break;
            case BonusItemType.Treasure when LootBoxManager.GetInstance().GetTreaSureModelWithID(value) is { } box:
                Fill(Phrases.Times(1), DataTexts.BoxName(box), prefabs.listImgKey[(int)box.treasureType]);
                break;
            case BonusItemType.InGameItem:
                Show(BattleItems.GetItemOtherID(value), "x1");
                break;
            case BonusItemType.InGameSkill:
                Show(BattleItems.GetItemWithID(value), "x1");
                break;
        }
    }

    void Show(BattleItemPicture? asset, string count)
    {
        if (asset != null)
            Fill(count, asset.name, asset.Image);
    }

    void Fill(string count, string? name, Sprite? picture)
    {
        lblNumb?.Text = count;
        lblName?.Text = name ?? "";
        if (picture != null)
            imgItem?.Sprite = picture;
    }
}
