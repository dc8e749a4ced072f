namespace Quintar.Game.Economy.Boxes;

/// <summary>
/// The treasure page: every box with its prices and keys, and a bar of twenty openings with a free crate at every
/// fifth, claimed in order; the fourth starts the bar again.
/// </summary>
public sealed class TreasureShopUI : Behaviour
{
    const int CrateStep = 5;
    const int Crates = 4;

    public List<TreasurePackUI> listTreasurePack = [];
    public List<TreaSureModel> listLootBoxes = [];
    public TreasureSaveData _treasureSaveData = new();
    public Label? lblNumbOpen;
    public BarView? imgProgress;
    public List<ButtonView> listTreasuaFree = [];
    public List<Node> iconClaims = [];

    /// <summary>Makes another cell like the first, for a box beyond the cells that the layout made.</summary>
    public Func<TreasurePackUI>? cloneCell;

    protected override void OnStarted()
    {
        _treasureSaveData = VediraDeriRuriVizuruz.instance._treasureSaveData;
        listLootBoxes = LootBoxManager.GetInstance().GetListLootBoxes().listTreaSureModel;
        for (int i = 0; i < listLootBoxes.Count; i++)
        {
            if (i >= listTreasurePack.Count && cloneCell?.Invoke() is { } extra)
                listTreasurePack.Add(extra);
            if (i >= listTreasurePack.Count)
                break;

            listTreasurePack[i].treasureShopUI = this;
            listTreasurePack[i].Node.SetActive(true);
            listTreasurePack[i].SetTreasureData(listLootBoxes[i]);
        }
        for (int i = listLootBoxes.Count; i < listTreasurePack.Count; i++)
            listTreasurePack[i].Node.SetActive(false);
        UpdateFreeCrate();
    }

    public void UpdateFreeCrate()
    {
        var saved = VediraDeriRuriVizuruz.instance._treasureSaveData;
        int progress = saved.progressOpen;
        lblNumbOpen?.Text = progress + "/" + TreasureSaveData.FullProgress;
        imgProgress?.Value = progress / (float)TreasureSaveData.FullProgress;
        int reached = progress / CrateStep;
        int claimed = saved.freeTreasureOpen / CrateStep;
        bool known = saved.freeTreasureOpen is 0 or 5 or 10 or 15;
        for (int i = 0; i < listTreasuaFree.Count; i++)
        {
            bool open = i < reached && (!known || i == claimed);
            listTreasuaFree[i].Interactable = open;
        }
        if (!known)
            return;

        for (int i = 0; i < iconClaims.Count; i++)
            iconClaims[i].SetActive(i < claimed);
    }

    /// <summary>The crate at the <paramref name="treasureID"/>th mark draws one prize from the box of that id.</summary>
    public void OpenFreeCrate(int treasureID)
    {
        var saved = VediraDeriRuriVizuruz.instance._treasureSaveData;
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(treasureID) is { } box)
            FeatureShell.Current.ShowPopupClaimItem(TreasureDraw.Draw(box, 1, withRank: false));

        if (treasureID >= Crates)
            (saved.freeTreasureOpen, saved.progressOpen) = (0, 0);
        else
            saved.freeTreasureOpen = treasureID * CrateStep;
        VediraDeriRuriVizuruz.instance.SaveTreasureData();
        UpdateFreeCrate();
    }
}
