namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Shows an ally's evolutions one by one, on a copy of it.</summary>
    public void ShowPopupAlliesDetail(CharacterModel allies) =>
        ShowCreated(ref popupAlliesDetail, PopupRegistry.AlliesDetail, Lowest)
            ?.Get<PopupAlliesDetailControl>()
            ?.SetAlliesData(allies);
}
