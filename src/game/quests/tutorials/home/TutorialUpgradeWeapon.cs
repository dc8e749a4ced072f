namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>The first home lesson: the Craft tab, the first gun in its panel, and one level of it for scrap.</summary>
public sealed class TutorialUpgradeWeapon : HomeLesson
{
    const float SecondTextDelay = 1;

    public string chatText => Lang.Text("lesson_upgrade_weapon");
    public string chatText2 => Lang.Text("lesson_upgrade_scrap");
    public string chatText3 => Lang.Text("lesson_fight_for_city");

    /// <summary>The Craft tab's gun panel, whose upgrade button the lesson points at.</summary>
    public WeaponDetailUI? weaponDetailUI;

    protected override void Begin() =>
        TypeThenPoint(chatText, () => TabButton(GameTabbar.Tabbar.Craft), SelectWeaponTab);

    public void SelectWeaponTab()
    {
        ShowTab(GameTabbar.Tabbar.Craft);
        weaponDetailUI ??= CraftTabController.instance?.weaponDetailUI;
        // A player who has no gun at all has nothing to upgrade: the lesson counts as done rather than hang.
        if (
            PlayerState.Model.listItemWeapontModel.listItemModel.FirstOrDefault(gun => gun.numb > 0) is not { } first
            || weaponDetailUI == null
        )
        {
            Complete();
            chat.FadeOut();
            return;
        }

        weaponDetailUI.SetItemDetail(first, null);
        TypeThenPoint(chatText2, UpgradeButton, FinishUpgradeWeapon, SecondTextDelay);
    }

    /// <summary>The gun's upgrade, on the armoury's page even if the player turned to the recipes while the lesson spoke.</summary>
    Node? UpgradeButton()
    {
        CraftTabController.instance?.ShowArmoury();
        return weaponDetailUI?.btnUpgrade?.Node;
    }

    /// <summary>After the upgrade button's own level-up.</summary>
    public void FinishUpgradeWeapon()
    {
        StopPointing();
        Run(SayThenGoFight(chatText3));
        Complete();
    }

    static void Complete() => TutorialSteps.Complete(TutorialSteps.BattleItems);
}
