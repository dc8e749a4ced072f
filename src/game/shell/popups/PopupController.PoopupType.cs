/*
 * Selects PopupController's show and hide motions; PopupCenter and PopupFullScene both open with
 * Pop.
 */
namespace Quintar.Game.Shell.Popups;

public sealed partial class PopupController
{
    public enum PoopupType
    {
        PopupCenter = 1,
        PopupFullScene = 2,
        PopupScaleHeight = 3,
        PopupBottom = 4,
    }
}
