namespace Quintar.Game.Economy.Gifts;

/// <summary>The event notice; a player who is not yet a subscriber is offered the subscription from it.</summary>
public sealed class PopupEventUI : Behaviour
{
    const int Subscriber = 2;

    public Node? btnBeComeVip;

    protected override void OnEnabled() => btnBeComeVip?.SetActive(PlayerState.Record.vipLevel < Subscriber);

    public void BeComeVipAction()
    {
        AppShell.Current.ShowPopupSubscribe();
        Services.Analytics.Log("vip_pack_acvite");
    }
}
