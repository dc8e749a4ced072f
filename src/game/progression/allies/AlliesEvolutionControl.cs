/*
 * Holds the selection side of the evolution screen: the list of allies, the chosen target, up to
 * two materials and the success rate that follows from them. SelectHero sets the target, shows its
 * price and builds the candidate list; SelectHeroMat fills the two slots; both lead to
 * UpgradeRateEvo, which writes the totalPecent that the attempt is drawn against. Cells are pooled
 * by position, so a cell's ally can change on reload, and surplus cells are hidden, not destroyed.
 * Starting the screen and finishing an attempt both go through StartOver, which clears the
 * selection and reloads the list.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>
/// Evolving an ally: the player picks a target and one or two other copies of its kind as materials. The materials
/// add a chance, the price is paid, and the draw raises the target one evolution or lowers it one. The materials go
/// either way.
/// </summary>
public sealed partial class AlliesEvolutionControl : BaseGameController
{
    const float NewCellPause = 0.15f;
    const float VideoBonus = 10;
    const float LoseEffectSeconds = 2;
    const float WinEffectSeconds = 5;
    public const string AtTop = "Hero reach max eveolution";
    public const string NoneLeft = "No hero avaiable";

    public Node _listAllies = null!;
    public Node _listAlliesMat = null!;
    public Template<HeroCellTabCastleUI> alliesCell = null!;
    public HeroCellTabCastleUI heroUpgradate = null!;
    public HeroCellTabCastleUI heroMat1 = null!;
    public HeroCellTabCastleUI heroMat2 = null!;
    public Node? btnRemoveMat1;
    public Node? btnRemoveMat2;
    public Node? heroEvoNothing;
    public Node? matNothing1;
    public Node? matNothing2;
    public Label? lblHeroName;
    public Label? lblSuccessRate;
    public BarView? imgProgress;
    public Label? lblAlert;
    public Label? lblCoinsEvo;
    public Label? lblGemEvo;
    public Node? coinsEvoObj;
    public Node? gemEvoObj;
    public ButtonView? btnAds;
    public Node? evoSuccessParticle;
    public Node? evoLoseParticle;
    public Node? alertPercent;
    public Label? lblAlertEvolution;
    public RewardedVideoOffer? videoOffer;

    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];
    public readonly ListCharacter listAlliesHero = new();
    public readonly ListCharacter listAlliesHeroMat = new();
    public readonly List<HeroCellTabCastleUI> listAlliesCell = [];
    public readonly List<HeroCellTabCastleUI> listAlliesCellMat = [];
    public HeroCellTabCastleUI? currentCell;
    /// <summary>
    /// A copy of the target one evolution ahead, for the preview and the rate; the target itself
    /// isn't changed by selecting it.
    /// </summary>
    public CharacterModel nextHeroUpgrade = new();
    public CharacterModel? mat1HeroModel;
    public CharacterModel? mat2HeroModel;
    public HeroCellTabCastleUI? heroMatCell1;
    public HeroCellTabCastleUI? heroMatCell2;
    public float totalPecent;
    /// <summary>
    /// Bonus in percentage points from a watched video, kept when the target or materials change
    /// and cleared by a paid attempt.
    /// </summary>
    public float pecentAdd;
    Routine? listing;

    static AlliesEvolutionControl? _instance => Shared<AlliesEvolutionControl>.Value;

    public static AlliesEvolutionControl? GetInstance() => _instance is { IsDestroyed: false } screen ? screen : null;

    protected override void OnStarted()
    {
        Shared<AlliesEvolutionControl>.Value = this;
        StartOver();
        btnAds?.Interactable = ZTHelper.checkInternetAvail();
    }

    protected override void OnDisabled() => GameDataManager.GetInstance().listNewAlliesID.Clear();

    protected override void OnDestroyed()
    {
        GameDataManager.GetInstance().listNewAlliesID.Clear();
        if (Shared<AlliesEvolutionControl>.Value == this)
            Shared<AlliesEvolutionControl>.Value = null;
    }

    public void ReloadListAlliesFromBuyNew()
    {
        // A reload pauses between new cells, so an older one may still be running; left alone,
        // both would add cells to the same list.
        listing?.Stop();
        listing = Run(ReloadListAllies());
    }

    public IEnumerator<Wait> ReloadListAllies()
    {
        listAllyHeroesDB = PlayerState.Model.listAllyHeroesDB;
        listAlliesHero.listCharacters = AllyGrants.Ordered(ally => ally.charID);
        var allies = listAlliesHero.listCharacters;
        for (int i = 0; i < allies.Count; i++)
        {
            // With three cells and five allies, the first three are refilled at once and two are
            // created with a pause of 0.15 seconds after each. With five cells and three allies,
            // the last two are hidden below.
            bool isNew = i >= listAlliesCell.Count;
            var cell = isNew ? NewCell(_listAllies, listAlliesCell, SelectHero) : listAlliesCell[i];
            cell.Node.SetActive(true);
            cell.SetHeroData(allies[i]);
            if (isNew)
                yield return Wait.Seconds(NewCellPause);
        }

        for (int i = allies.Count; i < listAlliesCell.Count; i++)
            listAlliesCell[i].Node.SetActive(false);
    }

    HeroCellTabCastleUI NewCell(Node parent, List<HeroCellTabCastleUI> cells, Action<HeroCellTabCastleUI> onTap)
    {
        var cell = alliesCell.Create(parent);
        (cell.Node.LocalScale, cell.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
        // Subscribed once, at creation, because the cell is reused later; subscribing on each
        // refill would run the tap handler several times.
        cell.Tapped += onTap;
        cells.Add(cell);
        return cell;
    }

    /// <summary>
    /// evolutionLevel serves as a zero-based index, so it points at the row for the step after the
    /// current one: level 1 reads the second row. Past the end gives null, which means the ally is
    /// at the top.
    /// </summary>
    EvolutionLevel? NextRow(CharacterModel ally) => ally.evolutionList.ElementAtOrDefault(ally.evolutionLevel);

    public void SelectHero(HeroCellTabCastleUI cell)
    {
        if (cell == currentCell || cell.curHero is not { } ally)
            return;

        if (NextRow(ally) is not { } next)
        {
            // A refused ally leaves the earlier target in place: its highlight is put back and its
            // materials stay.
            cell.SelectHero(false);
            currentCell?.SelectHero(true);
            AppShell.Current.ShowAlert("", AtTop);
            return;
        }

        currentCell?.SelectHero(false);
        currentCell = cell;
        cell.SelectHero(true);
        nextHeroUpgrade = new CharacterModel();
        nextHeroUpgrade.CopyDataFromOtherChar(ally);
        nextHeroUpgrade.evolutionLevel++;
        heroUpgradate.SetHeroData(nextHeroUpgrade);
        lblHeroName?.Text = HeroNames.Of(nextHeroUpgrade);
        // Materials of the previous target must go before the new list is built, as they may be of
        // another kind. GetListHeroMat reads currentCell, so it must follow the assignment above.
        ResetHeroMat1();
        ResetHeroMat2();
        GetListHeroMat();
        lblCoinsEvo?.Text = ZTHelper.FormatGameMoney(next.goldEvolution);
        lblGemEvo?.Text = ZTHelper.FormatGameMoney(next.gemEvolution);
        coinsEvoObj?.SetActive(next.goldEvolution > 0);
        gemEvoObj?.SetActive(next.gemEvolution > 0);
        heroUpgradate.Node.SetActive(true);
        heroEvoNothing?.SetActive(false);
        UpgradeRateEvo();
    }

    public void GetListHeroMat()
    {
        listAlliesHeroMat.listCharacters.Clear();
        if (currentCell?.curHero is not { } target)
            return;

        var player = PlayerState.Model;
        foreach (var ally in player.listSupportCharacter.listCharacters)
        {
            // A candidate needs a saved row, the target's charID, an index other than the target's
            // and no equipped mark. The index test keeps the target from being its own material.
            if (
                !player.listAllyHeroesDB.TryGetValue(ally.index, out var row)
                || ally.charID != target.charID
                || ally.index == target.index
                || ally.equip
            )
                continue;

            ally.level = row.level;
            listAlliesHeroMat.listCharacters.Add(ally);
        }

        var candidates = listAlliesHeroMat.listCharacters;
        for (int j = 0; j < candidates.Count; j++)
        {
            var cell =
                j < listAlliesCellMat.Count
                    ? listAlliesCellMat[j]
                    : NewCell(_listAlliesMat, listAlliesCellMat, SelectHeroMat);
            cell.Node.SetActive(true);
            // A reused cell may still carry the highlight of an earlier choice.
            cell.SelectHero(false);
            cell.SetHeroData(candidates[j]);
        }

        for (int j = candidates.Count; j < listAlliesCellMat.Count; j++)
            listAlliesCellMat[j].Node.SetActive(false);
        lblAlert?.Text = candidates.Count > 0 ? "" : NoneLeft;
    }

    public void SelectHeroMat(HeroCellTabCastleUI cell)
    {
        if (mat1HeroModel != null && mat2HeroModel != null)
        {
            cell.SelectHero(cell == heroMatCell1 || cell == heroMatCell2);
            return;
        }

        // The comparison with the other slot's cell stops one ally from filling both slots: with
        // slot 1 empty and this cell in slot 2, the first test fails.
        if (mat1HeroModel == null && cell != heroMatCell2)
            FillMaterial(1, cell);
        else if (mat2HeroModel == null && cell != heroMatCell1)
            FillMaterial(2, cell);
        else
        {
            cell.SelectHero(false);
            UpgradeRateEvo();
        }
    }

    void FillMaterial(int slot, HeroCellTabCastleUI cell)
    {
        // The cell must hold an ally; any slot other than 1 is treated as 2.
        var model = cell.curHero!;
        cell.SelectHero(true);
        var shown = slot == 1 ? heroMat1 : heroMat2;
        shown.Node.SetActive(true);
        shown.SetHeroData(model);
        if (slot == 1)
        {
            (heroMatCell1, mat1HeroModel) = (cell, model);
            matNothing1?.SetActive(false);
            btnRemoveMat1?.SetActive(true);
        }
        else
        {
            (heroMatCell2, mat2HeroModel) = (cell, model);
            matNothing2?.SetActive(false);
            btnRemoveMat2?.SetActive(true);
        }
        UpgradeRateEvo();
    }

    public void ResetHeroMat1()
    {
        heroMat1.Node.SetActive(false);
        matNothing1?.SetActive(true);
        mat1HeroModel = null;
        btnRemoveMat1?.SetActive(false);
        heroMatCell1?.SelectHero(false);
        heroMatCell1 = null;
        UpgradeRateEvo();
    }

    public void ResetHeroMat2()
    {
        heroMat2.Node.SetActive(false);
        matNothing2?.SetActive(true);
        mat2HeroModel = null;
        btnRemoveMat2?.SetActive(false);
        heroMatCell2?.SelectHero(false);
        heroMatCell2 = null;
        UpgradeRateEvo();
    }

    public void ResetMainHero()
    {
        heroUpgradate.Node.SetActive(false);
        heroEvoNothing?.SetActive(true);
        nextHeroUpgrade = new CharacterModel();
        currentCell?.SelectHero(false);
        currentCell = null;
        lblCoinsEvo?.Text = "--";
        lblGemEvo?.Text = "--";
        coinsEvoObj?.SetActive(true);
        gemEvoObj?.SetActive(true);
        // The candidates belong to the target, so they are hidden with it; the pool stays for the
        // next one. The rate isn't recalculated here.
        foreach (var cell in listAlliesCellMat)
            cell.Node.SetActive(false);
        lblAlert?.Text = Lang.Text("allies_select_alert");
    }

    public float GetPecentEvo(CharacterModel? material) => EvolutionChance.Of(material, nextHeroUpgrade.evolutionLevel);

    public void UpgradeRateEvo()
    {
        // Percentage points: 35 gives the bar 0.35. Anything that changes the target, a material
        // or the bonus must call this, or the player would see and draw against an old chance.
        totalPecent = EvolutionChance.Rate(GetPecentEvo(mat1HeroModel), GetPecentEvo(mat2HeroModel), pecentAdd);
        if (lblSuccessRate != null)
        {
            lblSuccessRate.Text = Phrases.Percent(totalPecent);
            lblSuccessRate.Color = EvolutionChance.ColourOf(totalPecent);
        }
        imgProgress?.Value = totalPecent / 100;
    }
}
