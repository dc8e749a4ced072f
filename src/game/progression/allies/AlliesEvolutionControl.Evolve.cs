/*
 * Carries one evolution attempt from the button to its result. EvolutionHeroAction checks the
 * attempt and its price, then goes straight to EvolitionHero at 100 percent or first shows a
 * warning with the chance. EvolitionHero pays through the ledger with Attempt as the paid-for
 * step, then Succeed or Fail reports the outcome and StartOver empties the screen. The video bonus
 * raises the rate shown and drawn against until an attempt is paid for.
 */
using System.Globalization;

namespace Quintar.Game.Progression.Allies;

// The attempt itself, the video's bonus, and the way to more allies.
public sealed partial class AlliesEvolutionControl
{
    /// <summary>
    /// The video bonus goes into totalPecent too, so a chance above zero doesn't prove that a
    /// material is chosen; hence the separate test.
    /// </summary>
    bool CanTry => currentCell?.curHero != null && totalPecent != 0 && (mat1HeroModel != null || mat2HeroModel != null);

    static Cost CostOf(EvolutionLevel next) => new(Coins: next.goldEvolution, Gems: next.gemEvolution);

    public void EvolutionHeroAction()
    {
        if (!CanTry || NextRow(currentCell!.curHero!) is not { } next || Ledger.Refuses(CostOf(next)))
            return;

        if (totalPecent >= 100)
        {
            EvolitionHero();
            return;
        }

        lblAlertEvolution?.Text = Lang.Format("allies_evo_alert", ZTHelper.FormatDecimal(totalPecent));
        alertPercent?.Get<PopupController>()?.ShowPopup();
        if (alertPercent?.Get<PopupController>() == null)
            alertPercent?.SetActive(true);
    }

    public void EvolitionHero()
    {
        CloseConfirmation();
        // Checked afresh, since time may have passed while the confirmation stood open.
        if (!CanTry || currentCell!.curHero is not { } target || NextRow(target) is not { } next)
            return;

        (string, object?) hero = ("hero_id", target.charID.ToString(CultureInfo.InvariantCulture));
        (string, object?) attempted = ("evolution_level", target.evolutionLevel + 1);
        // The log values above are built before the payment because Attempt alters
        // target.evolutionLevel: going from 2 to 3, the log must say 3, and reading it after a
        // success would give 4.
        bool success = false;
        if (!Ledger.Spend(CostOf(next), CurrencyDestination.Castle, () => success = Attempt(target)))
            return;

        btnAds?.Interactable = ZTHelper.checkInternetAvail();
        pecentAdd = 0;
        if (success)
            Succeed(hero, attempted);
        else
            Fail(hero, attempted);
    }

    /// <summary>The roll and all it changes, paid for in the same step: the ally's step, and the two spent on it.</summary>
    bool Attempt(CharacterModel target)
    {
        // At 35 the limit is 0.35, so a draw of 0.30 wins and 0.40 loses. A loss takes level 3 to
        // 2, but level 1 stays at 1.
        bool success = Rng.Value <= totalPecent / 100;
        target.evolutionLevel = success ? target.evolutionLevel + 1 : Math.Max(target.evolutionLevel - 1, 1);
        SaveEvolution(target);
        ConsumeMaterials();
        return success;
    }

    void Fail((string, object?) hero, (string, object?) attempted)
    {
        AppShell.Current.ShowAlert("", Lang.Text("evo_fail"));
        Services.Analytics.Log("evolution_allies", hero, attempted, ("success", "0"), ("region", "3"));
        ShowEffect(evoLoseParticle, LoseEffectSeconds);
        StartOver();
    }

    void Succeed((string, object?) hero, (string, object?) attempted)
    {
        Services.Analytics.Log("evolution_allies", hero, attempted, ("success", "1"), ("region", "0"));
        StartOver();
        ShowEffect(evoSuccessParticle, WinEffectSeconds);
        AppShell.Current.ShowAlert("", Lang.Text("evo_success"));
        SoundManager.instance.PlaySound(SoundManager.EvolutionSound);
        SingletonClass<CastleSlotUI>.Instance?.ReloadCP();
    }

    void SaveEvolution(CharacterModel target)
    {
        if (!listAllyHeroesDB.TryGetValue(target.index, out var row))
            return;

        row.evolutionLevel = target.evolutionLevel;
        PlayerManager.GetInstance().SaveAllyHeroes(row);
    }

    void ConsumeMaterials()
    {
        // A material is taken out through the player manager, this screen's dictionary and the
        // game data manager. One without a row is passed over.
        foreach (var material in (CharacterModel?[])[mat1HeroModel, mat2HeroModel])
        {
            if (material == null || !listAllyHeroesDB.TryGetValue(material.index, out var row))
                continue;

            PlayerManager.GetInstance().RemoveAllyHeroes(row, material);
            listAllyHeroesDB.Remove(material.index);
            GameDataManager.GetInstance().RemoveAlliesHero(material);
        }
    }

    void StartOver()
    {
        // The material resets recalculate the rate and write it to lblSuccessRate, so the dashes
        // must be set after them.
        ResetHeroMat1();
        ResetHeroMat2();
        ResetMainHero();
        lblHeroName?.Text = "";
        lblSuccessRate?.Text = "--|--";
        ReloadListAlliesFromBuyNew();
    }

    void ShowEffect(Node? effect, float seconds)
    {
        if (effect == null)
            return;

        effect.SetActive(true);
        After(seconds, HideParticle);
    }

    public void HideParticle()
    {
        evoSuccessParticle?.SetActive(false);
        evoLoseParticle?.SetActive(false);
    }

    public void CloseConfirmation()
    {
        if (alertPercent is not { IsActive: true })
            return;

        if (alertPercent.Get<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            alertPercent.SetActive(false);
    }

    public void ShowVideoAds() => videoOffer?.ShowVideo(EndVideoAds);

    public void EndVideoAds()
    {
        // Assigned, not added, so repeated videos don't stack beyond 10 points.
        pecentAdd = VideoBonus;
        btnAds?.Interactable = false;
        UpgradeRateEvo();
    }

    public void BuyMoreAllies()
    {
        AppShell.Current.showPopupAlliesPack();
        Services.Analytics.Log("hero_pack_acvite");
    }
}
