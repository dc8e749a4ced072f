namespace Quintar.Game.Economy.Packs;

/// <summary>The claim panel of the hero pack: what the pack gave.</summary>
public sealed class PopupClaimIAPUI : Behaviour
{
    public List<ItemBonusPackUI> listItemBonusClaim = [];
    public InAppModel? bonusModel;
    public Label? langClaim;

    public void ShowBonusPack(InAppModel model)
    {
        langClaim?.Text = Lang.Text("claim");
        bonusModel = model;
        PackGoods.Fill(listItemBonusClaim, model.listBonusItems);
    }

    public void Close() => Node.SetActive(false);
}
