/*
 * Runs the boss selection scene through a few coroutines. OnStarted sets up the label and buttons
 * and starts Loading, which fetches the boss list, returns to the boss last fought and then draws
 * the squad. A change of boss goes through Switch, which fixes the indices, and Showboss, which
 * swaps the displays while isShowBoss blocks further changes. ChangeLevel writes the chosen level
 * into the boss's own model, and PlayBossHunter hands that model to BossHunterManager before
 * leaving for the battle. BossSceneLayout fills the node fields, which must be done before
 * OnStarted runs.
 */
using Quintar.Game.Shell.Maps.Squad;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The entrance of the boss hunt: a carousel of the bosses, the level to fight each at, the heroes standing by, the day's
/// allowance of fights, and the way into the battle.
/// </summary>
public sealed partial class BossSceneControl : Behaviour
{
    /// <summary>
    /// The saved value is a position in listBoss, not a boss ID, so reordering the bosses changes
    /// which one the scene reopens on.
    /// </summary>
    public const string LastBossPlayKey = "LastBossPlay";
    const float LoadAfter = 0.1f;
    const float SwitchBeat = 0.5f;
    const float ChosenIconScale = 1.2f;

    public List<BossUI> listBoss = [];
    public List<Pressable> listBossIcon = [];
    public ButtonView? btnNext;
    public ButtonView? btnPrev;
    public ButtonView? btnNextStar;
    public ButtonView? btnPrevStar;
    public Node? showBossParticle;
    public Node? heroStand;
    public Label lblDaiLyPlay = null!;
    public Node? popupAlertPlay;
    public Node? popupSkills;
    public BossInfoUI bossInfoUI = null!;
    public Node? popupUpgrade;
    public Node? starObj;
    public Sprite starOn = "icons/star";
    public Sprite starOff = "icons/star-empty";
    public Dictionary<int, CharacterModel> listSupportHero = [];
    public int curBoss;
    public int oldBoss;
    public bool isShowBoss;
    public List<BossHunterModel> _listBossModel = [];
    public BossUI? curBossUI;

    public static BossSceneControl? Instance => Shared<BossSceneControl>.Value;

    static PlayerDataModel Record => PlayerState.Record;

    static int DailyAllowance => RemoteSettingSaveGame.GetInstance().bossHunterDaily;

    /// <summary>
    /// Kept at 0 or above because Math.Clamp throws when its upper limit is below its lower one,
    /// which an empty boss list would otherwise cause.
    /// </summary>
    int LastIndex => Math.Max(listBoss.Count - 1, 0);

    protected override void OnCreated() => Shared<BossSceneControl>.Value = this;

    protected override void OnDestroyed()
    {
        // Drops the shared reference only while it still points here, so a newer control that has
        // already registered itself stays reachable.
        if (Instance == this)
            Shared<BossSceneControl>.Drop();
    }

    protected override void OnStarted()
    {
        Time.Scale = 1;
        showBossParticle?.SetActive(true);
        SoundManager.GetInstance().PlayBackgroundMusicInGame();
        SoundManager.PlaylistController.Volume = 1;
        btnPrevStar?.Interactable = false;
        btnPrev?.Interactable = false;
        lblDaiLyPlay.Text = Record.vipLevel > 1 ? "Unlimited" : $"{Record.bossHunterDaily}/{DailyAllowance}";
        Run(Loading());
    }

    IEnumerator<Wait> Loading()
    {
        yield return Wait.Seconds(LoadAfter);
        // Once the list is filled, later runs skip this block. ReloadCastleData relies on that: it
        // repeats Loading, yet only the squad is redrawn and the chosen boss and level stay as
        // they are.
        if (_listBossModel.Count == 0)
        {
            _listBossModel = BossHunterManager.GetInstance()._listBossModel.listBossModel;
            curBossUI = listBoss.ElementAtOrDefault(curBoss);
            if (curBossUI != null)
                bossInfoUI.SetBossHunterData(GetBossHunterWithID(curBossUI.bossID));
            // Clamped because the saved position may lie past the end of a shorter list; with 4
            // bosses, a saved 6 opens the one at index 3.
            int last = Math.Clamp(Prefs.GetInt(LastBossPlayKey, 0), 0, LastIndex);
            if (listBoss.ElementAtOrDefault(last) is { } lastUI)
            {
                var boss = GetBossHunterWithID(lastUI.bossID);
                // Restores the level from the star stored for this boss, or 1 when there is no
                // record. It has to be set before Showboss reads the model for the stars and the
                // info panel.
                boss.curLevel = BossHunterManager.GetInstance().GetBossDetailWithID(boss.bossID)?.star ?? 1;
            }

            if (last == curBoss)
                Run(Showboss());
            else
                Switch(last);
            ShowLevelStars();
            yield return Wait.Seconds(SwitchBeat);
        }

        ShowHeroes();
    }

    public void ReloadCastleData() => Run(Loading());

    /// <summary>
    /// An unknown ID gives a fresh level 1 model instead of null. That model is not added to the
    /// list, so changes made to it are not found by a later lookup.
    /// </summary>
    public BossHunterModel GetBossHunterWithID(int id) =>
        _listBossModel.Find(boss => boss.bossID == id) ?? new BossHunterModel { curLevel = 1 };

    public void NextAction()
    {
        if (!isShowBoss)
            Switch(curBoss + 1);
    }

    public void PrevAction()
    {
        if (!isShowBoss)
            Switch(curBoss - 1);
    }

    public void OnChangeBoss(int index)
    {
        if (index != curBoss && !isShowBoss)
            Switch(index);
    }

    void Switch(int index)
    {
        // The icons stay disabled until the end of Showboss, which enables them again.
        foreach (var toggle in listBossIcon)
            toggle.Interactable = false;
        // The old index must be saved before curBoss is overwritten, since Showboss uses it to
        // find the display to hide.
        oldBoss = curBoss;
        curBoss = Math.Clamp(index, 0, LastIndex);
        btnNext?.Interactable = curBoss < LastIndex;
        btnPrev?.Interactable = curBoss > 0;
        Run(Showboss());
    }

    IEnumerator<Wait> Showboss()
    {
        isShowBoss = true;
        // Switching the effect off and on again makes it start afresh even if it is still active
        // from the previous change.
        showBossParticle?.SetActive(false);
        showBossParticle?.SetActive(true);
        // On the first showing oldBoss can equal curBoss. That does no harm to the result, because
        // hiding comes first and the chosen display is activated after the wait.
        listBoss.ElementAtOrDefault(oldBoss)?.Node.SetActive(false);
        for (int i = 0; i < listBossIcon.Count; i++)
            listBossIcon[i].Node.LocalScale = Vector2.One * (i == curBoss ? ChosenIconScale : 1);
        yield return Wait.Seconds(SwitchBeat);
        if (listBoss.ElementAtOrDefault(curBoss) is { } shown)
        {
            shown.Node.SetActive(true);
            curBossUI = shown;
            var boss = GetBossHunterWithID(shown.bossID);
            shown.SetBossHunterData(boss);
            bossInfoUI.SetBossHunterData(boss);
            ShowLevelStars();
            SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        }

        // The change counts as finished only after this second wait, so with a beat of 0.5 seconds
        // the next, previous and icon handlers ignore input for about a second.
        yield return Wait.Seconds(SwitchBeat);
        showBossParticle?.SetActive(false);
        isShowBoss = false;
        foreach (var toggle in listBossIcon)
            toggle.Interactable = true;
    }

    public void NextStarBoss() => ChangeLevel(+1);

    public void PreviewStarBoss() => ChangeLevel(-1);

    void ChangeLevel(int by)
    {
        // Until Showboss has given the display its model there is no level to change, and the
        // press does nothing.
        if (curBossUI?.curBoss is not { } boss)
            return;

        // The level stays between 1 and BossLevels.Most. It lives in the model, so it is kept when
        // the player browses to another boss and back.
        boss.curLevel = Math.Clamp(boss.curLevel + by, 1, BossLevels.Most);
        curBossUI.ReloadData();
        bossInfoUI.ReloadData();
        ShowLevelStars();
    }

    void ShowLevelStars()
    {
        int level = curBossUI?.curBoss?.curLevel ?? 1;
        BossStars.Show(starObj, level, starOn, starOff);
        btnNextStar?.Interactable = level < BossLevels.Most;
        btnPrevStar?.Interactable = level > 1;
    }

    /// <summary>The Play button: within the day's allowance, unless the player is a VIP.</summary>
    public void PlayHunterBossAction()
    {
        // Unlimited play starts at VIP level 2, matching the label set in OnStarted; levels 0 and
        // 1 are still counted. With an allowance of 5, a count of 4 lets the fight start and a
        // count of 5 opens the alert.
        if (Record.vipLevel <= 1 && Record.bossHunterDaily >= DailyAllowance)
        {
            if (popupAlertPlay != null)
                PopupMotions.Show(popupAlertPlay);
            return;
        }

        PlayBossHunter();
    }

    /// <summary>Starts the fight with the boss on display, counting it in the day's fights.</summary>
    public void PlayBossHunter()
    {
        // The daily allowance is not checked here but in PlayHunterBossAction, so a direct call
        // bypasses it. A missing boss or a squad that is not ready ends the call with nothing
        // changed.
        if (curBossUI?.curBoss is not { } boss || !SquadRules.Ready())
            return;

        BossHunterManager.GetInstance().curBossHunter = boss;
        // The fight is counted and saved only once the scene change is accepted, so a refused
        // change costs the player nothing. Players with unlimited fights are counted too.
        if (!AppShell.Current.goToScecen(BattleScenes.BossHunter))
            return;

        Record.bossHunterDaily += 1;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(LastBossPlayKey, curBoss);
        Prefs.Save();
    }

    public void ShowSkillList()
    {
        if (popupSkills != null)
            PopupMotions.Show(popupSkills);
    }

    public void BackAtion()
    {
        // An open upgrade popup takes the first press of Back; leaving for the home scene then
        // needs a second one.
        if (popupUpgrade is { IsActive: true })
            popupUpgrade.SetActive(false);
        else
            AppShell.Current.goToScecen(BattleScenes.Home);
    }
}
