/*
 * Runs one stage's row in the zone list. SetLevelData joins the level's definition, its saved
 * entry and the player's row for the stage, and fills the labels, stars and rewards from them. The
 * other methods read those three fields, so it has to run before the row is of use. Taps and raids
 * are passed on to the list, which decides which cell is open, while SelectLevel starts the battle
 * from the cell itself.
 */
namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>One stage in the zone's list: a row that opens out to show its rewards and the way into the battle.</summary>
public sealed class LevelCell : Behaviour
{
    public const float CollapsedHeight = 210;
    public const float ExpandedHeight = 400;
    const float ResizeSeconds = 0.3f;
    public static string NoStaminaText => Lang.Text(NoStaminaKey);

    const string NoStaminaKey = "short_stamina_play";
    static readonly Shortfall StaminaShortfall = new(Stamina: NoStaminaKey);

    public Label lblLevel = null!;
    public Label lblStamina = null!;
    public Label lblRaidTicket = null!;
    public Label lblDailyPlay = null!;
    public Image[] listStar = [];
    public ButtonView btnRaidX1 = null!;
    public ButtonView btnRaidX10 = null!;
    public Node lockObj = null!;
    public CellView itemCoins = null!;
    public CellView itemGems = null!;
    public ItemEndGameRewardUI[] listRecipeItemUI = [];
    public ItemEndGameRewardUI[] listMaterialsItemUI = [];
    public Node? titleObj;
    public Node? infoPlayObj;
    public LevelSaveModel? _levelModel;
    public LevelModel? currentLevel;
    public GameStageDBModel? gameStageDBModel;
    public bool canPlay = true;
    public bool isShow;

    /// <summary>The list that holds the cell.</summary>
    public LevelController? list;

    public void SetLevelData(LevelModel level, LevelSaveModel entry)
    {
        (currentLevel, _levelModel) = (level, entry);
        var row = gameStageDBModel = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);
        lblLevel.Text = Lang.Format("stage_number", level.id);
        RewardCells.ShowAmount(itemCoins, level.GetBonusCoins(3));
        RewardCells.ShowAmount(itemGems, level.GetBonusGem(3));

        // Sets the amount on as many recipes as there are slots, before ShowEach draws them. This
        // writes into the level's own recipe objects, not into copies.
        var recipes = level.listBonusRecipe;
        foreach (var recipe in recipes.Take(listRecipeItemUI.Length))
            recipe.numbRecipe = recipe.maxNumbRecipe;
        RewardCells.ShowEach(listRecipeItemUI, recipes, (slot, recipe) => slot.ShowRecipeDetail(recipe));
        RewardCells.ShowEach(listMaterialsItemUI, level.listBonusMaterial, (slot, material) =>
            slot.ShowItemBonusDetail(material)
        );

        // With two stars won, indexes 0 and 1 get the full star and index 2 the empty one.
        foreach (var (index, star) in listStar.Index())
            star.Sprite = index < row.numbStar ? "icons/star" : "icons/star-empty";

        // A stage that is not open has its whole row switched off, and canPlay also stops
        // SelectLevel.
        canPlay = MapRules.IsStageOpen(level.zoneId, level.id);
        Node.SetActive(canPlay);
        lockObj.SetActive(!canPlay);
        ReloadData();
    }

    /// <summary>
    /// Checks run in turn and the first that fails ends the attempt, so nothing is spent on a
    /// refused start. With a daily limit of 3, a row at 2 plays still passes and one at 3 is
    /// refused.
    /// </summary>
    public void SelectLevel()
    {
        if (!canPlay || currentLevel is not { } level || gameStageDBModel is not { } row)
            return;

        var record = PlayerState.Record;
        if (record.stamina < level.stamina)
        {
            MainController.GetInstance().ShowAlert("", NoStaminaText);
            return;
        }
        if (row.dailyPlay >= level.dailyPlay)
        {
            MainController.GetInstance().ShowAlert("", Lang.Text("alert_daily_plays_used"));
            return;
        }
        if (!SquadRules.Ready())
            return;

        if (_levelModel == null || !LevelStart.Go(level, _levelModel))
            return;

        // Reached only when LevelStart.Go has returned true. The stage row is saved from the
        // callback handed to Spend, not directly here.
        Ledger.Spend(
            new Cost(Stamina: level.stamina),
            CurrencyDestination.Others,
            () => GameStageManager.GetInstance().SaveGameStage(row),
            StaminaShortfall
        );
    }

    public void ShowLevelDetail(bool show)
    {
        isShow = show;
        titleObj?.SetActive(show);
        infoPlayObj?.SetActive(show);
        // Starts from the present height, so a row tapped again in mid-movement turns back from
        // where it stands instead of jumping. The details switch at once, while the height takes
        // 0.3 seconds.
        float from = Node.Box.Height ?? CollapsedHeight;
        Tween.Value(Node, from, show ? ExpandedHeight : CollapsedHeight, ResizeSeconds, height => Node.Height(height));
    }

    public void ShowHideLevel() => ShowLevelDetail(!isShow);

    public void Select() => list?.SelectCell(this);

    public void RaidX1() => list?.RaidLevel(1);

    public void RaidX10() => list?.RaidLevel(10);

    public void ReloadData()
    {
        UpdateRaidTicket();
        // Raids need three stars. A missing row compares as false, which leaves both buttons
        // disabled.
        bool threeStars = gameStageDBModel?.numbStar >= 3;
        btnRaidX1.Interactable = btnRaidX10.Interactable = threeStars;
        lblStamina.Text = $"{currentLevel?.stamina ?? 0}";
    }

    public void UpdateRaidTicket()
    {
        lblRaidTicket.Text = ZTHelper.FormatGameMoney(PlayerState.Record.raidTicket);
        lblDailyPlay.Text = $"{gameStageDBModel?.dailyPlay ?? 0}/{currentLevel?.dailyPlay ?? 0}";
    }
}
