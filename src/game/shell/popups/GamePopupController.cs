namespace Quintar.Game.Shell.Popups;

/// <summary>
/// The home screen's popups: one at a time, over a dark filter, with a second's guard against double taps.
/// </summary>
public sealed partial class GamePopupController : Behaviour
{
    const float GuardSeconds = 1;

    public Node blackFilter = null!;

    // Each is made from its template on first use, and kept.
    public Template? popupSettingTemplate;
    public Template? popupEvolutionTemplate;
    public Template? popupFusionItemTemplate;
    public Template? popupResearchSkillTemplate;
    public Template? popupCityTaxTemplate;
    public Node? popupSetting;
    public Node? popupEvolution;
    public Node? popupFusionItem;
    public Node? popupResearchSkill;
    public Node? popupCityTax;

    public Node? curPopup;

    /// <summary>True for the first second after a popup opened; opening and closing wait for it.</summary>
    public bool isOpen;

    public static GamePopupController? instance => Shared<GamePopupController>.Value;

    public static GamePopupController? GetInstance() => instance;

    protected override void OnCreated() => Shared<GamePopupController>.Value = this;

    protected override void OnStarted()
    {
        Shared<GamePopupController>.Value = this;
    }

    public void ShowPopupSetting() => Open(ref popupSetting, popupSettingTemplate);

    public void ShowPopupResearchSkill() => Open(ref popupResearchSkill, popupResearchSkillTemplate);

    public void ShowPopupFusion() => Open(ref popupFusionItem, popupFusionItemTemplate);

    /// <summary>Shown as it stands: no guard, no filter, no motion.</summary>
    public void ShowPopupCityTax()
    {
        popupCityTax = popupCityTax.OrNull() ?? popupCityTaxTemplate?.Create(Node);
        curPopup = popupCityTax;
        popupCityTax?.SetActive(true);
    }

    public void ClosePopup()
    {
        if (isOpen)
            return;

        StopRoutines();
        if (curPopup.OrNull() is { } popup)
        {
            if (popup.Get<PopupController>() is { } controller)
                controller.ClosePopup();
            else
                popup.SetActive(false);
        }
        Run(LiftFilter());
    }

    /// <summary>True when there was an open popup, even if the guard kept it open.</summary>
    public bool CloseCurrentPopup()
    {
        if (curPopup.OrNull() is not { IsActive: true })
            return false;

        ClosePopup();
        return true;
    }

    public void SetCurPopup(Node popup) => curPopup = popup;

    public void HideBlackFilter()
    {
        if (!IsDestroyed && blackFilter.IsActive)
            blackFilter.SetActive(false);
    }

    /// <summary>
    /// Opens a popup, made from its template on first use; nothing while the guard holds. A feature's own popups are
    /// opened through here by the feature.
    /// </summary>
    public Node? Open(ref Node? popup, Template? template)
    {
        if (isOpen)
            return null;

        popup = popup.OrNull() ?? template?.Create(Node);
        if (popup == null)
            return null;

        curPopup = popup;
        Run(Guard());
        popup.SetActive(true);
        popup.Get<PopupController>()?.ShowPopup();
        return popup;
    }

    IEnumerator<Wait> Guard()
    {
        blackFilter.SetActive(true);
        isOpen = true;
        yield return Wait.Seconds(GuardSeconds);
        isOpen = false;
    }

    IEnumerator<Wait> LiftFilter()
    {
        yield return Wait.EndOfFrame;
        blackFilter.SetActive(false);
        blackFilter.Get<AlphaGroup>()?.TakesPresses = true;
    }
}
