namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The Heroes tab's part in two guided tours: equipping a new gun, and the hero, its skills and its passive. Each
/// hook acts only while its own hand is up.
/// </summary>
public sealed class HomeHeroTabControl : Behaviour
{
    const float HandScale = 1.15f;
    const float HandBeat = 0.3f;

    public AlphaGroup? canvasGroup;
    public Node? handEquip1;
    public Node? handEquip2;
    public Node? handSelectHero;
    public Node? btnClosePopupEquip;
    public Node? skillInfoAnimator;
    public Node? heroPassive1;
    public Node? heroPassive;

    /// <summary>The tours that lead here; absent until those tours are built.</summary>
    public Action? finishUpgradeWeapon;
    public Action? showHeroSkillInfo;

    public static HomeHeroTabControl? Instance => SingletonClass<HomeHeroTabControl>.Instance;

    public void ShowTutorialEquipWeapon() => Pulse(handEquip1);

    public void EquipWeapon()
    {
        if (handEquip1 is not { IsActive: true })
            return;

        handEquip1.SetActive(false);
        Pulse(handEquip2);
        btnClosePopupEquip?.SetActive(false);
    }

    /// <summary>The change popup was closed before the gun went on: the tour points at the weapon slot again.</summary>
    public void EquipLeft()
    {
        // The popup is already off, and its hand with it; the hand's own switch says whether it was up.
        if (handEquip2 is not { ActiveSelf: true })
            return;

        handEquip2.SetActive(false);
        btnClosePopupEquip?.SetActive(true);
        Pulse(handEquip1);
    }

    public void FinishedEquipWeapon()
    {
        if (handEquip2 is not { IsActive: true })
            return;

        btnClosePopupEquip?.SetActive(true);
        handEquip2.SetActive(false);
        finishUpgradeWeapon?.Invoke();
    }

    public void ShowTutorialSelectHero() => Pulse(handSelectHero);

    public void SelectHero()
    {
        if (handSelectHero is not { IsActive: true })
            return;

        handSelectHero.SetActive(false);
        canvasGroup?.TakesPresses = false;
        Run(ShowHeroSKill());
    }

    public IEnumerator<Wait> ShowHeroSKill()
    {
        showHeroSkillInfo?.Invoke();
        yield return Wait.Seconds(2);
        skillInfoAnimator?.SetActive(true);
    }

    public IEnumerator<Wait> ShowHeroPassive()
    {
        yield return Wait.Seconds(3);
        heroPassive1?.SetActive(true);
        yield return Wait.Seconds(3);
        heroPassive1?.SetActive(false);
        heroPassive?.SetActive(true);
        skillInfoAnimator?.SetActive(false);
    }

    public void FinishShowHero()
    {
        heroPassive?.SetActive(false);
        canvasGroup?.TakesPresses = true;
    }

    static void Pulse(Node? hand)
    {
        if (hand == null)
            return;

        hand.SetActive(true);
        hand.TweenScale(HandScale, HandBeat).Looped(backAndForth: true);
    }
}
