using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>The drone's delivery: coins and two battle prizes for a video, and the wall healed by half.</summary>
public sealed class DroneSupplyClaimUI : Behaviour
{
    const float HealPercent = 50;

    public AirdropCells extra = new();
    public AirdropData? _airdropData;
    public RewardedVideoOffer? video;

    public bool usedADS => video is { usedADS: true };

    /// <summary>Each showing of the popup brings a new drop.</summary>
    protected override void OnEnabled() => ShowDroneSupply();

    public void ShowDroneSupply()
    {
        _airdropData = AirDropManager.GetInstance().GetDroneAirDrop();
        extra.HideGeneral();
        extra.Show(_airdropData.listExtraItemModel);
    }

    public void ClaimExtraAction()
    {
        if (_airdropData is { isClaimed: false })
            video?.ShowVideo(ClaimExtraItem);
    }

    public void ClaimExtraItem()
    {
        if (_airdropData is not { isClaimed: false } drop)
            return;

        drop.isClaimed = true;
        AirdropGrant.Grant(drop.listExtraItemModel);
        if (Node.Get<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            Node.SetActive(false);
        HealthCastle();
    }

    /// <summary>The battle's skill manager heals with its own effect.</summary>
    static void HealthCastle()
    {
        if (InGameSkillManager.GetInstance() is { } skills)
            skills.HealthCastle(HealPercent);
        else
            CastleIngameController.GetInstance()?.HealFromHero(HealPercent);
    }
}
