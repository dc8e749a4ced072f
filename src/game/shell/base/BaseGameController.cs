namespace Quintar.Game.Shell.Base;

/// <summary>The base of the scene controllers, with the scene change and a few shortcuts into the shell.</summary>
public abstract class BaseGameController : Behaviour
{
    /// <summary>A paused or slowed battle would stall the change behind the cover.</summary>
    public void GotoScene(string scene)
    {
        if (Time.Scale != 1)
            Time.Scale = 1;
        AppShell.Current.goToScecen(scene);
    }

    public void ShowPopupMoney() => AppShell.Current.ShowPopupMoney();

    public void ShowLeaderBoard() => AppShell.Current.ShowPopupTopUser();

    public void ShowPackAllies()
    {
        AppShell.Current.showPopupAlliesPack();
        Services.Analytics.Log("hero_pack_acvite");
    }

    protected override void OnAppPause(bool paused) => Services.Ads.SetPaused(paused);
}
