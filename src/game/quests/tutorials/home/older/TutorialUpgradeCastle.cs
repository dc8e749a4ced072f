namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>
/// The older castle lesson: raise the castle a level, then put an ally in the left place; at the end the finish popup
/// thanks the player. At step 9 it may run once more, which raises the step to 10.
/// </summary>
public sealed class TutorialUpgradeCastle : OlderLesson
{
    const int AllyText = 21;
    const float HandSeconds = 0.4f;

    public Node? handObj;
    public Node? handSelectAllies;
    public Node? handEquipHero;

    /// <summary>The left ally place, where the hand goes after the upgrade.</summary>
    public Node? leftAllies;
    public ButtonView? btnUpgrade;
    public ButtonView? btnSelectAllies;
    public ButtonView? btnEquipAllys;

    protected override void Showing()
    {
        Hide(handObj, handSelectAllies, handEquipHero);
        btnUpgrade?.Interactable = false;
        btnSelectAllies?.Interactable = false;
    }

    protected override void Shown()
    {
        if (CastleManager.GetInstance().curCastleModel.level == 1)
            PulseOn(handObj, btnUpgrade?.Node);
        else
            FinishUpgradeCastle();
        btnSkip?.SetActive(true);
    }

    public void FinishUpgradeCastle()
    {
        ShowText(TextKeyPrefix + AllyText);
        btnUpgrade?.Interactable = true;
        if (handObj == null || leftAllies == null)
        {
            PulseOn(handSelectAllies, leftAllies);
            return;
        }

        if (btnUpgrade != null)
            PlaceOnto(handObj, btnUpgrade.Node);
        handObj.SetActive(true);
        handObj.CancelTweens();
        MoveOnto(handObj, leftAllies, HandSeconds)
            .Then(() =>
            {
                PulseOn(handSelectAllies, leftAllies);
                handObj.SetActive(false);
            });
    }

    public void FinishSelectAllies()
    {
        btnEquipAllys?.Interactable = false;
        btnSelectAllies?.Interactable = true;
        if (btnEquipAllys != null && handEquipHero != null)
            PlaceOnto(handEquipHero, btnEquipAllys.Node);
        if (handSelectAllies == null || handEquipHero == null)
        {
            Pulse(handEquipHero);
            return;
        }

        handSelectAllies.CancelTweens();
        MoveOnto(handSelectAllies, handEquipHero, HandSeconds)
            .Then(() =>
            {
                handSelectAllies.SetActive(false);
                Pulse(handEquipHero);
            });
    }

    public void FinishEquipHero()
    {
        RaiseStep();
        SaveOlderPending(false);
        Hide(handEquipHero, Node);
        btnEquipAllys?.Interactable = true;
        AppShell.Current.ShowPopupFinishTutorial();
        Prefs.SetInt(TutorialSteps.FinishTutorialKey, 0);
        Prefs.Save();
    }
}
