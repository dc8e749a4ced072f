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

    protected override void OnStarted() => lblSkillPrice?.Text = ZTHelper.Priced(2, Price);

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
        ReSearchSkillModel? drawn = null;
        if (!Ledger.Spend(new Cost(Research: Price), CurrencyDestination.ReSearchSkill, () => drawn = Draw(), Shortage))
            return;
        if (drawn == null)
            return;

        ReloadSkill();
        FeatureShell.Current.ShowPopupClaimResearchSkill(drawn);
    }

    static readonly Shortfall Shortage = new(Research: "short_research_upgrade");

    /// <summary>A skill at its first level, written to the research file with the price that bought it.</summary>
    static ReSearchSkillModel? Draw()
    {
        if (GameAssetDataManager.GetInstance().GetRandomReSearchSkill() is not { } drawn)
            return null;

        drawn.curLevel = 1;
        VediraDeriRuriVizuruz.instance.AddReSearchSkill(drawn, 1);
        return drawn;
    }
}
