namespace Quintar.Game.Battle.Castle;

/// <summary>
/// The castle of one battle. Its heroes stand on it, and it is as strong as they are together: its HP and armour are
/// theirs summed. It takes every enemy hit, regenerates, and ends the battle as lost when it falls.
/// </summary>
public sealed partial class CastleIngameController : Behaviour
{
    /// <summary>A copy of the wall over it, tinted while a hit blinks.</summary>
    public Visual? _imgCastleTakeDmg;
    public float _timeCastleToHitColor = 0.5f;
    public float _timeCastleToDefaultColor = 0.5f;
    public Ease _easeCastleToHit = Ease.OutCubic;
    public Ease _easeCastleToDefault = Ease.Linear;
    public BarView? imgHeath;
    public Label? lblBlood;

    /// <summary>Never given a hero; it only passes on what is aimed at it.</summary>
    public IWallHero? mainHero;
    public IWallHero? mainHero2;
    public IWallHero? mainHero3;
    public IWallHero? mainHero4;
    public IWallHero? mainHero5;
    public Template? showHeroParticle;
    public bool isGameOver;
    public float blood;
    public float curBlood;
    public float castleArmor;
    public CastleModel curCastleModel = new();

    /// <summary>By side slot: 1 left, 2 right, 3 second left, 4 second right.</summary>
    public Dictionary<int, CharacterModel> listSupportHero = [];
    public float heroDPS;
    public int _totalBlood;
    public int _totalArmor;
    public float counterTime;
    public float maxCastleBlood;
    public float regainBuffSkill;
    public float regainBuff;
    public float armorBulf;
    public CastleLevelupModel _castleLevel = new();
    public Routine? skillBulfEnumerator;
    public bool _isCastleBlinking;
    public float _additionRegenHP;
    public bool isTutorial;
    public bool _imortalMode;
    public Node? castleShield;
    public Node? castleLarva;
    public Node? enemyWaveManager;
    public List<Node> listHeroPos = [];
    public Template? tutorialUsedSkill;
    public Template? tutorialNewHero;
    public Node? _canVas;
    public Node? sprBarrier;
    public Node? trapObj;
    public Node? castleSprite;
    public bool isUsedShield;
    public bool shieldEffect;
    public bool isFinishLoad;
    public bool isTutorialItem;
    public bool isCastleTakeHit;

    /// <summary>The skill bar, which the castle fills with each hero it places.</summary>
    public ISkillBar? _skillGroupUI;

    public static CastleIngameController? _instance => Shared<CastleIngameController>.Value;

    public static CastleIngameController? GetInstance() => _instance;

    public int CastleLevel => curCastleModel.level;

    /// <summary>The team slots, in line-up order.</summary>
    public IWallHero?[] TeamSlots => [mainHero2, mainHero3, mainHero4, mainHero5];

    public float GetBloodPecent() => curBlood / blood * 100;

    public bool IsCastleHPDown() => curBlood < maxCastleBlood;

    public float GetCurCastleBlood() => curBlood;

    public float GetTeamBlood() => maxCastleBlood;

    public void HealFromHero(float percent)
    {
        curBlood = MathF.Min(blood, curBlood + blood * percent / 100);
        RefreshBlood();
    }

    public void IncreaseAdditionRegenHP(float value) => _additionRegenHP = value;

    public void RemoveAdditionRegenHP() => _additionRegenHP = 0;

    public void ResetWarningImage()
    {
        if (_imgCastleTakeDmg == null)
            return;

        _imgCastleTakeDmg.Node.CancelTweens();
        _imgCastleTakeDmg.Enabled = false;
        _imgCastleTakeDmg.Color = Colors._castleTakeDmgDefaultColor;
        _isCastleBlinking = false;
    }

    /// <summary>The notice brings its own canvas, over the win popup that it comes with.</summary>
    public void ShowTutorialNewHero() => tutorialNewHero?.Create();

    static GameColorSetting Colors =>
        GamePlayController.instance?._colorSettings ?? GameAssetDataManager.GetInstance().colorSettings;

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        Shared<CastleIngameController>.Value = this;
        Node.Attach(new FollowsLanguage(RefreshBlood));
    }

    protected override void OnStarted()
    {
        CastleManager.GetInstance().GetCastleData();
        curCastleModel = new CastleModel();
        curCastleModel.CopyFromOther(CastleManager.GetInstance().curCastleModel);
        if (isTutorial)
            SetUpTrialCastle();
        else
            SetUpCampaignCastle();
        Run(LoadHero());
        if (GameDataManager.GetInstance().isIpad)
            FitTablet();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            Shared<CastleIngameController>.Drop();
        if (isTutorial)
        {
            Prefs.SetInt(GamePlayController.AutoAttackKey, 0);
            Prefs.Save();
        }
    }

    void SetUpCampaignCastle()
    {
        GameDataManager.GetInstance().trialTestHero = 0;
        _castleLevel = curCastleModel.listLevelUp[Math.Clamp(CastleLevel - 1, 0, curCastleModel.listLevelUp.Count - 1)];
        (_totalBlood, _totalArmor) = (0, 0);
        listSupportHero = CastleManager.GetInstance().GetListSupportHero();
    }

    void RefreshBlood()
    {
        float shown = MathF.Max(curBlood, 0);
        imgHeath?.Value = blood > 0 ? shown / blood : 0;
        lblBlood?.SetText(ZTHelper.FormatNumber(Math.Round(shown), stackalloc char[ZTHelper.NumberRoom]));
    }

    void FitTablet()
    {
        if (trapObj != null)
        {
            trapObj.LocalScale = new Vector2(1.5f, 1.3f);
            trapObj.LocalPosition += new Vector3(0, 1, 0);
        }

        if (sprBarrier?.Get<SpriteView>() is { } barrier)
            barrier.Size = 17;
    }
}
