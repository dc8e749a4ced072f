/*
 * Shows the castle's present level and its next step, and carries out the upgrade. OnCreated takes
 * the model and the saved row from CastleManager, and LoadCastleInfo redraws the screen from them.
 * An upgrade goes in two parts: RaiseTo changes level and slot, redraws and saves the player data,
 * then Finish announces the wallet change, updates the castle row and records the quest.
 * CastleGate decides whether the upgrade button may be used, while the tutorial's step has its own
 * entry.
 */
using System.Globalization;

namespace Quintar.Game.Progression.Castle;

/// <summary>The castle screen: the level's numbers, what the next level adds and costs, and the two castle skills.</summary>
public sealed class CastleController : Behaviour
{
    public const int ShieldLevel = 4;
    public const int LavaLevel = 8;
    const float InfoSeconds = 4;
    const float InfoMoveSeconds = 0.1f;
    const int FirstAllyID = 1;

    public Label? lblCastleName;
    public Label? lblCastleLevel;
    public Label? lblHP;
    public Label? lblArmor;
    public Label? lblRegain;
    public Label? lblInfo;
    public Label? lblUpgradeGem;
    public Label? lblUpgradeCoin;
    public CastleSlotUI? castleSlotUI;
    public Node? upgradeInfoObj;
    public Label? lblUpgradeHP;
    public Label? lblUpgradeArmor;
    public Label? lblUpgradeRegain;
    public IHeroPanel? heroUISelect;
    public CastleModel curCastleModel = null!;
    public CastleDBModel curCastleDBModel = null!;
    public Label? lbbShield;
    public Label? lblLarvaTrap;
    public Label? lblSkillDetail;
    public Node? infoSkillObj;
    public Image? imgSkillShield;
    public Image? imgSkillLarva;
    public Node? skillPos1;
    public Node? skillPos2;
    public Image? imgCastle;
    public ButtonView? btnUpgrade;

    /// <summary>What stands in place of the price: the step from level 1 that costs nothing, or the castle's lock.</summary>
    public Label? lblUpgradeNote;
    Routine? _hideSkill;

    protected override void OnCreated()
    {
        var castle = CastleManager.GetInstance();
        // Has to come first, since the model and the row are read from the manager right after it.
        castle.GetCastleData();
        (curCastleModel, curCastleDBModel) = (castle.curCastleModel, castle.curCastleDBModel);
        LoadCastleInfo();
    }

    /// <summary>
    /// Stops the pending hide and closes the bubble at once, so the screen does not come back with
    /// it still open.
    /// </summary>
    protected override void OnDisabled()
    {
        _hideSkill?.Stop();
        infoSkillObj?.SetActive(false);
    }

    /// <summary>
    /// Treats a stored level of 0 as 1, so row lookups, prices and skill checks start from the
    /// first level.
    /// </summary>
    int Level => Math.Max(curCastleModel.level, 1);

    /// <summary>
    /// Level 1 is index 0. A level outside the list gives null, which is how callers learn that
    /// there is no further step: with 10 rows, Row(11) is null.
    /// </summary>
    CastleLevelupModel? Row(int level) => curCastleModel.listLevelUp.ElementAtOrDefault(level - 1);

    public void LoadCastleInfo()
    {
        // A level with no row shows the values of a blank CastleLevelupModel rather than failing.
        var current = Row(Level) ?? new CastleLevelupModel();
        lblCastleName?.Text = DataTexts.Name(DataTexts.Castle, curCastleModel.castleId);
        lblCastleLevel?.Text = Phrases.Level(Level);
        lblHP?.Text = ZTHelper.FormatNumber(current.blood);
        lblArmor?.Text = ZTHelper.FormatNumber(current.armor);
        lblRegain?.Text = ZTHelper.FormatNumber(current.regain);
        lblInfo?.Text = DataTexts.Name(DataTexts.CastleStep, Level);
        imgCastle?.Sprite = current.sprite;
        castleSlotUI?.LoadHeroSlotOnCastle();
        if (Row(Level + 1) is { } next)
            ShowNextStep(current, next);
        else
        {
            lblUpgradeGem?.Text = "Max level";
            lblUpgradeCoin?.Text = "Max level";
            upgradeInfoObj?.SetActive(false);
            ShowNote(null);
            btnUpgrade?.Interactable = false;
        }
        CheckSkillCastle();
    }

    /// <summary>What the next step adds, and what it costs: the price that a press takes, nothing more and nothing less.</summary>
    void ShowNextStep(CastleLevelupModel current, CastleLevelupModel next)
    {
        var price = PriceOf(next);
        lblUpgradeGem?.Text = ZTHelper.FormatMoney(price.Gems);
        lblUpgradeCoin?.Text = ZTHelper.FormatGameMoney(price.Coins);
        upgradeInfoObj?.SetActive(true);
        // Rows hold totals, not gains, so the gain is the difference: going from 500 to 650 blood
        // shows a gain of 150.
        lblUpgradeHP?.Text = ZTHelper.Gain(next.blood - current.blood);
        lblUpgradeArmor?.Text = ZTHelper.Gain(next.armor - current.armor);
        lblUpgradeRegain?.Text = ZTHelper.Gain(next.regain - current.regain);
        bool open = CastleGate.IsOpen;
        // Switches the parent node, so that whatever stands beside the number goes with it. A part
        // of the price at 0 is hidden, and a closed gate hides both.
        lblUpgradeGem?.Node.Parent?.SetActive(open && price.Gems > 0);
        lblUpgradeCoin?.Node.Parent?.SetActive(open && price.Coins > 0);
        // The closed gate is tested first, so a free step that is still locked shows the lock
        // message and not the word for free.
        ShowNote(
            !open ? CastleGate.Message
            : price == Cost.Free ? Lang.Text("box_free")
            : null
        );
        btnUpgrade?.Interactable = open;
    }

    void ShowNote(string? note)
    {
        lblUpgradeNote?.Node.SetActive(note != null);
        lblUpgradeNote?.Text = note ?? "";
    }

    /// <summary>The step from level 1 is the castle's gift; every later one costs its row's coins and gems.</summary>
    Cost PriceOf(CastleLevelupModel next) =>
        Level > 1 ? new Cost(Coins: next.coinUpgrade, Gems: next.gemUpgrade) : Cost.Free;

    public void CheckSkillCastle()
    {
        ShowSkill(imgSkillShield, lbbShield, ShieldLevel, "Shield");
        ShowSkill(imgSkillLarva, lblLarvaTrap, LavaLevel, "Lava Trap");
    }

    /// <summary>
    /// Open skills show their name, closed ones the level they need: at castle level 5 the shield
    /// (4) is open and the lava trap still asks for 8.
    /// </summary>
    void ShowSkill(Image? icon, Label? label, int needs, string name)
    {
        bool open = Level >= needs;
        icon?.Color = open ? Color.White : Palette.Shade;
        label?.Text = open ? name : Lang.Format("castle_level_needed", needs);
    }

    public void UpgradeCastle()
    {
        if (Row(Level + 1) is not { } next)
            return;

        // The gate stands before the level check, so it holds back the free first step too.
        if (!CastleGate.IsOpen)
        {
            AppShell.Current.ShowAlert("", CastleGate.Message);
            return;
        }

        if (Level > 1)
        {
            // RaiseTo is the spend's callback and Finish waits for Spend to report success, so a
            // refused payment brings no sound, row update or quest progress.
            if (Ledger.Spend(PriceOf(next), CurrencyDestination.Castle, () => RaiseTo(next)))
                Finish();
            return;
        }

        // The free step also grants the first ally, but only to a player with no ally rows, so one
        // who already has allies gets just the level.
        if (PlayerState.Model.listAllyHeroesDB.Count == 0)
        {
            RaiseTo(next);
            AllyGrants.Grant(FirstAllyID, 1);
            Finish();
            return;
        }

        RaiseTo(next);
        Finish();
    }

    /// <summary>The tutorial's free step from level 1 to 2, which brings no ally.</summary>
    public void UpgradeCastleTutorial()
    {
        // The hand is hidden before the level is checked, so it goes away even when the castle has
        // already left level 1.
        Node.Get<UpgradeTabController>()?.tutorialUpgradeCastle?.SetActive(false);
        if (Level != 1 || Row(2) is not { } next)
            return;

        RaiseTo(next);
        Finish();
    }

    void RaiseTo(CastleLevelupModel next)
    {
        // Level is read once, before either assignment, so the model and the saved row receive the
        // same number. A stored 0 counts as 1 and becomes 2.
        curCastleModel.level = curCastleDBModel.level = Level + 1;
        curCastleModel.slot = next.slot;
        // Must follow the new level and slot, because it redraws from the model and also reloads
        // the slots on the wall.
        LoadCastleInfo();
        PlayerManager.GetInstance().SavePlayerData();
    }

    void Finish()
    {
        PlayerEvents.Instance.RaiseWalletChanged();
        // Hands over the row that RaiseTo changed only in memory, so a call to RaiseTo needs
        // Finish after it.
        CastleManager.GetInstance().UpdateCastle(curCastleDBModel);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Castle, 1);
        CheckSkillCastle();
    }

    public void ShowSkillShieldData() => ShowSkillInfo(skillPos1, "castle_skill_shield");

    public void ShowSkillLarvarTrapData() => ShowSkillInfo(skillPos2, "castle_skill_lava");

    void ShowSkillInfo(Node? anchor, string key)
    {
        if (infoSkillObj == null)
            return;

        infoSkillObj.SetActive(true);
        if (anchor != null)
            infoSkillObj.TweenMove(anchor.Position, InfoMoveSeconds);
        lblSkillDetail?.Text = Lang.Text(key);
        // A second tap restarts the wait. With taps at 0 and 3 seconds the bubble closes at 7;
        // without this stop the first timer would close it at 4.
        _hideSkill?.Stop();
        _hideSkill = After(InfoSeconds, () => infoSkillObj.SetActive(false));
    }

    /// <summary>
    /// A support character leaves the panel as it was, since the panel is for heroes who can take
    /// the main place.
    /// </summary>
    public void SelectHero(CharacterModel hero, Node selectCell)
    {
        if (!hero.isSupport)
            heroUISelect?.SetHeroData(hero);
    }
}
