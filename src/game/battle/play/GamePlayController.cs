using Quintar.Game.Online.Rating;

namespace Quintar.Game.Battle.Play;

/// <summary>Runs one battle scene: its status, its clock, pause and speed, and the slow motion before the end.</summary>
public sealed partial class GamePlayController : BaseGameController
{
    public const string AutoAttackKey = "AutoAttack";
    public const string AutoSkillKey = "AutoSkill";

    /// <summary>The first two stages teach the barriers, so they always stand there.</summary>
    const int StagesWithAllBarriers = 2;

    /// <summary>Below this tutorial step and global level the consumable items are not offered yet.</summary>
    const int ItemsFromTutorialStep = 2;
    const int ItemsFromLevel = 3;
    const float TabletBackgroundScale = 2;

    /// <summary>
    /// Damage numbers made ahead of the fight: a flame or a trap among a few hundred enemies shows one over each of
    /// them several times a second, and making them in the thick of it stutters.
    /// </summary>
    const int TextsReady = 512;

    /// <summary>Sparks made ahead, for the same reason: every shot and thrown thorn that lands shows one for a while.</summary>
    const int SparksReady = 128;

    public GameStatus gameStatus = GameStatus.Idle;

    /// <summary>The castle's range sensor; some weapons ask it for the enemies in reach.</summary>
    public Node? EnemyOnRange;
    public Label? fpsText;
    public BuffDebuffUIController? _buffController;
    public Pool _particlePool = Pools.Effects;
    public Template<TextDamage> textDamageTemplate = TextDamage.Template;
    public Toggle? _autoAttack;
    public Toggle? _autoSkill;
    public float _slowDuration = 0.5f;
    public float _slowMotionFactor = 0.05f;
    public Action? _afterSlowMotionAction;
    public GameColorSetting _colorSettings = GameAssetDataManager.GetInstance().colorSettings;
    public Node? bgParent;
    public AlphaGroup? btnSpeedUp;
    public Node? iconLockSpeed;
    public List<Node> listBarrier = [];
    public Node? listItemObj;
    public bool isTutorial;
    public bool isTrial;
    public bool _isSlowMotion;
    public float timePlay;
    public bool isSpeedUp;

    /// <summary>The live controller of the battle scene.</summary>
    public static GamePlayController? instance => Shared<GamePlayController>.Value;

    public static GamePlayController? GetInstance() => instance;

    public float GetTimePlay() => timePlay;

    /// <summary>The end popups' upgrade buttons call this and get nothing from it.</summary>
    public void ShowPopupUpgrade(int castleTab) { }

    protected override void OnStarted()
    {
        fpsText?.Text = "";
        GameUIManager.GetInstance().inGamePlay = true;
        EnemyBulf.GetInstance().ResetBulf();
        Shared<GamePlayController>.Value = this;
        gameStatus = GameStatus.Play;
        Prefs.SetInt(AutoAttackKey, 1);
        PlaceBarriers();
        Pools.Items.Prepare(textDamageTemplate, TextsReady);
        Pools.Effects.Prepare(Vfx.HitSpark, SparksReady);
        Run(MakeAhead());
        Prefs.SetInt(AutoSkillKey, 0);
        if (isTutorial)
            SetUpTutorialToggles();
        else
            SetUpCampaignHud();
        SoundManager.GetInstance().PlayBackgroundMusicInGame();
        if (GameDataManager.GetInstance().isIpad && bgParent != null)
            bgParent.Scaled(TabletBackgroundScale);
    }

    protected override void OnDestroyed()
    {
        asked.Clear();
        if (instance == this)
            Shared<GamePlayController>.Drop();
    }

    /// <summary>Each barrier stands with a chance of 4 in 9; the first stages show them all.</summary>
    void PlaceBarriers()
    {
        var entry = GameDataManager.GetInstance().curLevelSelect;
        bool all = entry is { id: <= StagesWithAllBarriers, zoneID: 1 };
        foreach (var barrier in listBarrier)
            barrier.SetActive(all || Rng.Range(1, 10) % 2 == 0);
    }

    void SetUpTutorialToggles()
    {
        if (isTrial)
            Prefs.SetInt(AutoSkillKey, 1);
        _autoAttack?.IsOn = true;
        _autoSkill?.IsOn = isTrial;
        Prefs.SetInt(AutoAttackKey, 1);
    }

    void SetUpCampaignHud()
    {
        if (MapManager.GetInstance().GetLevel(GameDataManager.GetInstance().curLevelSelect) is { } level)
            TrackingHelper.NewStageStart(level.Number);
        _autoAttack?.IsOn = Prefs.GetInt(AutoAttackKey, 1) == 1;
        _autoSkill?.IsOn = Prefs.GetInt(AutoSkillKey, 1) == 1;
        if (btnSpeedUp != null)
        {
            btnSpeedUp.Node.SetActive(RemoteSettingSaveGame.GetInstance().speedX2);
            iconLockSpeed?.SetActive(PlayerLevel < RemoteSettingSaveGame.GetInstance().speedUpLevel);
        }

        var record = PlayerState.Record;
        listItemObj?.SetActive(record.Tutorial > ItemsFromTutorialStep || PlayerLevel > ItemsFromLevel);
    }

    /// <summary>The player's own place in the campaign, not the level being played.</summary>
    static int PlayerLevel => PlayerManager.GetInstance().GetCurrentStageId();
}
