namespace Quintar.Game.Heroes.Support.Airdrops;

/// <summary>
/// The claim of a supply crate: its prizes for free, or for a video the prizes and the extra prizes. A crate pays once,
/// however often its buttons are pressed while the popup closes.
/// </summary>
public sealed class AirdropClaimControl : Behaviour
{
    public Label? lblTitle;
    public Image? imgBg;
    public ButtonView? imgBtnClaim;
    public Sprite?[] sprBg = [];
    public Tone[] sprBtn = [];
    public AirdropCells cur = new();
    public AirdropCells extra = new();
    public AirdropData? _airdropData;
    public RewardedVideoOffer? video;

    public bool usedADS => video is { usedADS: true };

    /// <summary>Each showing of the popup brings a new drop.</summary>
    protected override void OnEnabled() => ShowAirDrop();

    public void ShowAirDrop()
    {
        _airdropData = AirDropManager.GetInstance().GetNewAirDropData();
        int rarity = (int)_airdropData.rareType;
        lblTitle?.Text = Lang.Format("airdrop_title", Lang.Text(_airdropData.rareType.ToString()));
        if (sprBg.ElementAtOrDefault(rarity) is { } background)
            imgBg?.Sprite = background;
        if (rarity < sprBtn.Length)
            imgBtnClaim?.Tone = sprBtn[rarity];
        cur.HideAll();
        extra.HideAll();
        cur.Show(_airdropData.listCurItemModel);
        extra.Show(_airdropData.listExtraItemModel);
    }

    public void ClaimAction()
    {
        if (Take() is not { } drop)
            return;

        AirdropGrant.Grant(drop.listCurItemModel);
        Close();
    }

    public void ClaimExtraAction()
    {
        if (_airdropData is { isClaimed: false })
            video?.ShowVideo(ClaimExtraItem);
    }

    public void ClaimExtraItem()
    {
        if (Take() is not { } drop)
            return;

        AirdropGrant.Grant([.. drop.listCurItemModel, .. drop.listExtraItemModel]);
        Close();
    }

    /// <summary>The drop, marked as paid, if it has not been yet.</summary>
    AirdropData? Take()
    {
        if (_airdropData is not { isClaimed: false } drop)
            return null;

        drop.isClaimed = true;
        return drop;
    }

    void Close()
    {
        if (Node.Get<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            Node.SetActive(false);
    }
}
