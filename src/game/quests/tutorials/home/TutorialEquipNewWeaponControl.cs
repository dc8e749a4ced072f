namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// The lesson of the gun that the stars brought: the Heroes tab, then the hero's weapon slot and the new gun, which the
/// Heroes tab points at itself; once the gun is on, the lesson comes back to send the player to battle.
/// </summary>
public sealed class TutorialEquipNewWeaponControl : HomeLesson
{
    const float HideAfter = 0.5f;

    public string chatText => Lang.Text("lesson_heavy_weapon");
    public string chatText2 => Lang.Text("lesson_equip_new_weapons");
    public string chatText3 => Lang.Text("lesson_fight_for_city");

    public static TutorialEquipNewWeaponControl? instance => Shared<TutorialEquipNewWeaponControl>.Value;

    protected override void OnStarted()
    {
        Shared<TutorialEquipNewWeaponControl>.Value = this;
        base.OnStarted();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<TutorialEquipNewWeaponControl>.Value = null;
    }

    protected override void Begin() =>
        TypeThenPoint(chatText, () => TabButton(GameTabbar.Tabbar.Heroes), SelectHeroTab);

    public void SelectHeroTab()
    {
        ShowTab(GameTabbar.Tabbar.Heroes);
        chat.Type(chatText2, then: () => After(HideAfter, HandOver));
    }

    /// <summary>The chat steps aside, and the Heroes tab points at its weapon slot; the spotlight follows it there.</summary>
    void HandOver()
    {
        // With no spare gun the popup would offer nothing to equip: the lesson counts as done rather than hang.
        if (!PlayerState.Model.listItemWeapontModel.listItemModel.Any(gun => gun is { numb: > 0, equip: 0 }))
        {
            FinishUpgradeWeapon();
            return;
        }

        chat.chatBox.SetActive(false);
        HeroesTour?.ShowTutorialEquipWeapon();
        Follow(() => HeroesTour?.handEquip1, () => HeroesPart<HeroDetailUI>(panel => panel.itemEquipWeapon?.Node));
    }

    /// <summary>The Heroes tab calls it once the pointed gun is on.</summary>
    public void FinishUpgradeWeapon()
    {
        StopFollowing();
        Node.SetActive(true);
        chat.chatBox.SetActive(true);
        Run(SayThenGoFight(chatText3));
        TutorialSteps.Complete(TutorialSteps.HeroInfo);
    }
}
