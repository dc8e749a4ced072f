/*
 * Three different templates carry the same PopupBonusPackUI component, so the methods differ in
 * which node they open and which setter fills it. When ShowCreated gives null, the filling is
 * skipped.
 */
namespace Quintar.Game.Shell.Main;

// The pack popups, each made on first use from its own template.
public sealed partial class MainController
{
    public void ShowPopupBonusPack(InAppModel model) =>
        ShowCreated(ref popupBonusPack, PopupRegistry.BonusPack, index: null)
            ?.Need<PopupBonusPackUI>()
            .SetBonusPackData(model);

    /// <summary>
    /// numbOpen is read on each call, so every opening shows its current value.
    /// </summary>
    public void ShowPopupBonusSpecialPack() =>
        ShowCreated(ref popupBonusSpecialPack, PopupRegistry.BonusSpecialPack, Lowest)
            ?.Need<PopupBonusPackUI>()
            .SetBonusPack(BonusPackManager.GetInstance().bonusPack.numbOpen);

    public void ShowPopupBonusIAPPack(int pack) =>
        ShowCreated(ref popupBonusIAPPack, PopupRegistry.BonusIAPPack, Lowest)
            ?.Need<PopupBonusPackUI>()
            .SetBonusIAPPack(pack);
}
