namespace Quintar.Game.Progression.Research;

/// <summary>The research page: the perks the player owns, and the button that buys a random one a level.</summary>
public sealed class ReSearchTabUI : Behaviour
{
    public const int Price = 500;
    public const string ShortMessage = "Insufficient ReSearch Point";

    public Label? lblSkillPrice;
    public List<ReSearchCellUI> listReSearchCell = [];

    /// <summary>Said while the player owns no perk yet.</summary>
    public Node? emptyObj;

    public UserData? _userData;
    public VediraDeriRuriVizuruz? _vediraDeriRuriVizuruz;

    protected override void OnStarted() => lblSkillPrice?.Text = $"<sprite=2>{ZTHelper.FormatGameMoney(Price)}";

    protected override void OnEnabled()
    {
        _vediraDeriRuriVizuruz = VediraDeriRuriVizuruz.instance;
        _userData = _vediraDeriRuriVizuruz._userData;
        ReloadSkill();
    }

    public void ReloadSkill()
    {
        var owned = (_vediraDeriRuriVizuruz ?? VediraDeriRuriVizuruz.instance).listReSearchSkillModel;
        ResearchCells.Fill(listReSearchCell, owned, hideRest: true);
        emptyObj?.SetActive(owned.Count == 0);
    }

    public void BuySkill()
    {
        var wallet = PlayerState.Record;
        if (wallet.reSearchPoint < Price)
        {
            MainController.GetInstance().ShowAlert("", ShortMessage);
            return;
        }

        wallet.DecreaseReSearchPoint(Price, CurrencyDestination.ReSearchSkill);
        ItemSpending.Saved();
        if (GameAssetDataManager.GetInstance().GetRandomReSearchSkill() is not { } drawn)
            return;

        drawn.curLevel = 1;
        VediraDeriRuriVizuruz.instance.AddReSearchSkill(drawn, 1);
        ReloadSkill();
        MainController.GetInstance().ShowPopupClaimResearchSkill(drawn);
    }
}
