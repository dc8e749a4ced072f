namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>
/// The older line-up lesson: choose a hero in the castle tab, drag it to its place, and then raise it a level and look at
/// a skill. A line-up slot that refers to this lesson tells it when it is given a hero.
/// </summary>
public sealed class TutorialEquipHero : OlderLesson, IEquipHeroLesson
{
    const int RelearnStep = 6;
    const int RelearnText = 12;
    const int UpgradeText = 15;
    const int UpgradeStep = 2;
    const float DragDelay = 0.2f;
    const float DragSeconds = 0.5f;

    public Node? handObj;
    public Node? handUpgradeSkill;

    /// <summary>The castle tab's list of hero cells, whose first the lesson chooses.</summary>
    public Node? tabHero;
    public Node? heroSelect;

    /// <summary>The line-up slot the hand drags to.</summary>
    public Node? mainHeroPlace;
    public Node? btnUpgrade;
    public Node? btnUpgradePos;
    public Node? skillObj;
    public Node? skillPos;
    public Label? langUpgrade;
    public HeroCellTabCastleUI? _heroCellTabCastle;

    protected override void Showing()
    {
        if (btnUpgrade != null && btnUpgradePos != null)
            PlaceOnto(btnUpgrade, btnUpgradePos);
        if (handObj != null && btnUpgradePos != null)
            PlaceOnto(handObj, btnUpgradePos);
        if (skillObj != null && skillPos != null)
            PlaceOnto(skillObj, skillPos);
        Hide(heroSelect, handObj, handUpgradeSkill);
        ShowText(TextKeyPrefix + (Record.Tutorial == RelearnStep ? RelearnText : tutorialStep));
        langUpgrade?.Text = Lang.Text("upgrade");
    }

    protected override void Shown() => Pulse(handObj);

    public void ShowTutorialEquip()
    {
        heroSelect?.SetActive(true);
        _heroCellTabCastle = tabHero?.GetBelow<HeroCellTabCastleUI>();
        if (_heroCellTabCastle == null || handObj == null)
            return;

        var cell = _heroCellTabCastle.Node;
        if (heroSelect != null)
            PlaceOnto(heroSelect, cell);
        PlaceOnto(handObj, cell);
        handObj.SetActive(true);
        handObj.CancelTweens();
        if (mainHeroPlace != null)
            MoveOnto(handObj, mainHeroPlace, DragSeconds).Delayed(DragDelay).Looped(Tween.Forever, backAndForth: true);
    }

    public void ShowTabCastle() => ShowTab(GameTabbar.Tabbar.Upgrade);

    public void ShowTabHero() => ShowTab(GameTabbar.Tabbar.Heroes);

    public void ShowTabCraft() => ShowTab(GameTabbar.Tabbar.Craft);

    public void ShowTabFight() => ShowTab(GameTabbar.Tabbar.Fight);

    public void ShowTabShop() => ShowTab(GameTabbar.Tabbar.Shop);

    void ShowTab(GameTabbar.Tabbar tab)
    {
        Node.Parent?.SetActive(false);
        HomeController.instance?.ShowTab(tab, updateTabbar: true);
    }

    public void SelectHero() => _heroCellTabCastle?.SelectHero();

    public void UpgradeHero()
    {
        btnUpgrade?.SetActive(false);
        skillObj?.SetActive(true);
        if (handObj != null && skillObj != null)
            MoveOnto(handObj, skillObj, DragSeconds).Delayed(DragDelay);
        ShowText(TextKeyPrefix + UpgradeText);
        if (Record.Tutorial != UpgradeStep || !TutorialSteps.OlderLessonPending)
            return;

        // The record goes with its next save; the settings at once.
        Record.Tutorial = UpgradeStep + 1;
        SaveOlderPending(false);
    }

    public void SelectSkillInfo()
    {
        Hide(btnUpgrade, handObj);
        Pulse(handUpgradeSkill);
    }

    public void FinishUpgradeSkill()
    {
        if (!Node.IsActive)
            return;

        Node.SetActive(false);
        TutorialSteps.OlderLessonPending = false;
        GamePopupController.GetInstance()?.ShowPopupTutorialFight();
        handUpgradeSkill?.SetActive(false);
    }

    /// <summary>A line-up slot was given a hero.</summary>
    public void EquipHero()
    {
        if (!Node.IsActive)
            return;

        Node.SetActive(false);
        RaiseStep();
        SaveOlderPending(false);
        GamePopupController.GetInstance()?.ShowPopupTutorialFight();
        handObj?.SetActive(false);
    }
}
