namespace Quintar.Game.Economy.Gifts;

/// <summary>The shop's money popup: gems, bonus packs and special packs, each on a tab.</summary>
public sealed class PopupMoneyUI : Behaviour
{
    public Label? langGem;
    public Label? langBonusPack;
    public Label? langSpecialPack;

    protected override void OnEnabled()
    {
        langGem?.Text = Lang.Text("gem");
        langBonusPack?.Text = Lang.Text("bonus_pack");
        langSpecialPack?.Text = Lang.Text("special_pack");
    }
}
