namespace Quintar.Game.Progression.Heroes;

/// <summary>Where a hero not owned yet can be had: its pack's name and price, and the way to the shop that sells it.</summary>
public sealed class HeroBuyArea : Behaviour
{
    public Label? lblPackName;
    public Label? lblPrice;
    public InAppModel? pack;

    public void SetHeroPack(InAppModel? pack)
    {
        this.pack = pack;
        if (pack == null)
            return;

        lblPackName?.Text = pack.packName;
        lblPrice?.Text = $"${pack.priceUSD:0.00}";
    }

    public void GoToShop()
    {
        UpgradePopupControl.instance?.Close();
        HomeController.GetInstance()?.SelectTabShop();
    }
}
