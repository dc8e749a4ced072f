using Quintar.Game.Battle.Enemies.Roster;

namespace Quintar.Game.Shell.Startup;

/// <summary>
/// The first scene of every run: starts the outside services, builds the shell, reads the data and the player's save
/// in steps that let the title keep drawing, applies the daily rules, then leads the player on.
/// </summary>
public sealed partial class SplashController : BaseGameController
{
    const int LowMemoryMegabytes = 2048;
    const int FrameRate = 60;
    const int LowFrameRate = 30;

    public ButtonView _btnStart = null!;
    public Label? _txtLoading;
    public Template<MainController> mainController = MainControllerLayout.Template;
    public Template<GamePrefabsManager> holderTemplate = GamePrefabsManager.Template;
    public Template<GameTextAssets> gameTextAssets = GameTextAssets.Template;

    public static MainController? _mainController => MainController.instance;

    public DateTime _timeNow;

    /// <summary>What stopped the start, if anything did: a data file the game cannot read, or a save it cannot keep.</summary>
    public Exception? stoppedBy;

    protected override void OnCreated() => StartSocial();

    protected override void OnStarted()
    {
        _timeNow = Clock.Now;
        _btnStart.Interactable = false;
        string language = Runtime.Options.Language ?? Prefs.GetString(Lang.SavedKey, Lang.English);
        if (SaveFolder.Trouble is { } trouble)
        {
            Lang.getInstance().setLanguage(language);
            Stop(trouble);
            return;
        }

        // Decoding the language's table would hold the title's first frame; it is read while the services start.
        var table = Background.Run(() => Lang.ReadTable(language));
        SoundManager.GetInstance();
        Time.FrameRate = FrameRate;
        Prefs.SetInt("isIphoneX", 1);
        if (Host.Current.MemoryMegabytes <= LowMemoryMegabytes)
        {
            Prefs.SetInt("HIGH_FRAME_RATE", 0);
            Time.FrameRate = LowFrameRate;
            Prefs.Save();
        }

        Run(Load(language, table));
    }

    /// <summary>The services start a frame apart, so that the title's first frames stay short.</summary>
    IEnumerator<Wait> StartServices(string language, Task<Dictionary<string, string>> table)
    {
        yield return Wait.Frame;
        yield return Wait.For(table);
        Lang.getInstance().Apply(language, table.GetAwaiter().GetResult());
        ShowLoading(Lang.Text("Loading"));
        StartAttribution();
        yield return Wait.Frame;
        RemoteSettingSaveGame.GetInstance();
        Online.OnlineServices.StartSignIns();
        yield return Wait.Frame;
        Online.OnlineServices.StartAccounts();
        yield return Wait.Frame;
        CheckBackend();
        yield return Wait.Frame;
    }

    /// <summary>A tap on the title away from Start, which starts only once Start itself would.</summary>
    public void OnTitleTapped()
    {
        if (_btnStart.Interactable)
            OnButtonStartClick();
    }

    public void OnButtonStartClick()
    {
        GameDataManager.GetInstance().trialTestHero = 0;
        GotoScene(GameDataManager.GetInstance().HomeScene);
    }

    IEnumerator<Wait> Load(string language, Task<Dictionary<string, string>> table)
    {
        // The boss hunt and the battles show them, and reading one as its scene is built would hold that frame.
        SkeletonData.ReadAhead(EnemyRoster.Looks.Select(look => SkeletonData.Get(look.Figure)));
        yield return Wait.For(StartServices(language, table));
        Services.Ads.Start(GameConstant.AdAppKey);
        yield return Wait.Seconds(0.25f);

        ShowLoading(Lang.Text("Loading"));
        // Start-up may run again in a run, after a reset or a cloud load: every row is read anew.
        PlayerState.Forget();
        gameTextAssets.Create(Stage.Persistent);
        yield return Wait.Seconds(0.1f);

        if (_mainController == null)
            mainController.Create(Stage.Persistent);
        yield return Wait.Seconds(0.2f);

        // It outlives the title; a second start-up in the run keeps the one there is.
        if (Shared<GamePrefabsManager>.Value.OrNull() == null)
            holderTemplate.Create(Stage.Persistent);
        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        yield return Wait.Seconds(0.25f);

        yield return Wait.For(StopOnBrokenData(GameDataManager.GameDataManagerGetDataStart()));
        if (stoppedBy != null)
            yield break;
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(StopOnBrokenData(OpenStore()));
        if (stoppedBy != null)
            yield break;
        yield return Wait.Seconds(0.25f);

        yield return Wait.For(StopOnBrokenData(ReadPlayer()));
        if (stoppedBy != null)
            yield break;
        yield return Wait.Seconds(0.5f);

        ReadAheadForLater();
        GameStageManager.GetInstance();
        yield return Wait.Seconds(0.25f);

        // They take a frame each, within the second that this step waits.
        var managers = Run(LoadCampaignManagers());
        yield return Wait.Seconds(1);
        yield return Wait.For(managers);

        _timeNow = Clock.Now;
        CheckDailyLogin(_timeNow);
        yield return Wait.Seconds(1);

        Economy.Offers.SaleOffManager.GetInstance();
        yield return Wait.For(StopIfStartRefused());
        if (stoppedBy != null)
            yield break;

        // A new player is led on at once, and the change of scene would close the alert of a damaged save unread.
        yield return Wait.Until(MainController.GetInstance().HasToldNotices);
        LeadPlayerOn();
        Services.Progress.Start();
    }

    /// <summary>
    /// Once what start-up wrote has landed: a disk that refused it would refuse what is played, which could then not be
    /// kept, so the title stays, saying so.
    /// </summary>
    IEnumerator<Wait> StopIfStartRefused()
    {
        var data = PlayerManager.GetInstance().ds;
        bool landed = false;
        data.AfterLanding(() => landed = true);
        yield return Wait.Until(() => landed);
        if (data.IsSealed)
            Stop(new SaveFolderException(FolderTrouble.NotWritable, SaveFolder.Root, "the disk refused the save"));
    }

    static IEnumerator<Wait> OpenStore()
    {
        PlayerManager.GetInstance();
        yield break;
    }

    static IEnumerator<Wait> ReadPlayer()
    {
        PlayerManager.GetInstance().GetPlayerData();
        yield break;
    }

    /// <summary>
    /// Runs loading steps; an unreadable data file or a save that cannot be opened stops the start there, with the
    /// file named on the title, since nothing after it could work.
    /// </summary>
    IEnumerator<Wait> StopOnBrokenData(IEnumerator<Wait> steps)
    {
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                    yield break;
            }
            catch (Exception broken) when (broken is DataFileException or SaveFolderException)
            {
                Stop(broken);
                yield break;
            }
            yield return steps.Current;
        }
    }

    /// <summary>
    /// The day's goals, the shop's first opening, the city tax and the store's catalogue read these, each the first of
    /// its kind.
    /// </summary>
    static void ReadAheadForLater()
    {
        DailyEventManager.ReadAhead();
        Economy.CityTax.CityTaxAssetData.File.ReadAhead<Economy.CityTax.CityTaxAssetData>();
        DataFiles.BlackMarket.ReadAhead<BlackMarketModel>();
        DataFiles.SpecialOffers.ReadAhead<ListSpecialOfferModel>();
        DataFiles.Packs.ReadAhead<ListInAppIAPSave>();
    }

    static IEnumerator<Wait> LoadCampaignManagers()
    {
        Shared<CastleManager>.Drop();
        CastleManager.GetInstance().GetCastleData();
        yield return Wait.Frame;

        // It reads its goals from the text files, which the first change of scene lets go; and after a reset or a
        // cloud load the day's goals are the new save's.
        DailyEventManager.Forget();
        DailyEventManager.GetInstance();
        yield return Wait.Frame;

        CannonManager.GetInstance().listCannonModel.Clear();
        CannonManager.GetInstance().GetListCannonData();
        SkillManager.GetInstance().listSkillItemDBModel.Clear();
        SkillManager.GetInstance().GetListSkillItemDBModel();
        yield return Wait.Frame;

        Online.Purchases.IAPMoneyController.Instance().InitializePurchasing();
    }

    void ShowLoading(string text) => _txtLoading?.Text = text;

    /// <summary>The title stays, with the reason in place of the loading line, and cannot be passed.</summary>
    void Stop(Exception reason)
    {
        stoppedBy = reason;
        Log.Warn(reason.Message);
        ShowLoading(
            reason switch
            {
                SaveFolderException { Trouble: FolderTrouble.NotWritable } folder => Lang.Format(
                    "save_folder_not_writable",
                    folder.Path
                ),
                SaveFolderException { Trouble: FolderTrouble.Unopenable } save => Lang.Format(
                    "save_unopenable",
                    save.Path,
                    save.Reason
                ),
                SaveFolderException seed => Lang.Format("data_file_broken", seed.Path),
                _ => Lang.Format("data_file_broken", reason.Message),
            }
        );
    }
}
