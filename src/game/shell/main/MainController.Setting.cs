namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    public Node? popupSetting;

    /// <summary>The settings, over whatever is open; the home screen's gear calls this.</summary>
    public void ShowPopupSetting() => ShowCreated(ref popupSetting, PopupRegistry.Setting, index: null);
}
