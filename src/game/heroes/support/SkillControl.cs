namespace Quintar.Game.Heroes.Support;

/// <summary>
/// One consumable battle item beside the heroes' skills. A press spends one from the stock, or buys a use with gems at a
/// price that climbs with each paid use of the battle; then the item cools down, on the device's clock while hidden.
/// </summary>
public class SkillControl : Behaviour
{
    const float Step = 0.1f;
    const int VideoChances = 4;

    public Node? btnVideos;
    public Node? btnUsedCoins;
    public Label? lblCoins;
    public Node? btnUsedGem;
    public Label? lblGem;
    public Node? numbSkillObj;
    public Label? lblNumbSkill;
    public Node? btnObj;
    public Image? imgCover;
    public InGameSkillManager? inGameSkillManager;
    public Node? lockObj;
    public int coinsPrice;
    public int gemPrize;
    public float delayTime;
    public int skillID;
    public int levelUnlock;
    public bool isGemPrice;
    public bool canUsedSkill = true;
    public float counterTime;
    public int numbUsed;
    public SkillItemDBModel? _skillItemDBModel;
    public DateTime timeUsedSkill;

    /// <summary>The video offer of this button; only the button that asked for a video is paid.</summary>
    public RewardedVideoOffer video = new();

    Routine? cooldown;
    Countdown? countdown;

    /// <summary>The paid uses that the price labels were written for: the price climbs only with a paid use.</summary>
    int pricedFor = -1;

    public bool usedADS => video.usedADS;

    /// <summary>"Lv N" under the padlock: the item works from level N on.</summary>
    protected bool Locked => !LevelGate.Reaches(levelUnlock);

    protected InGameSkillManager? Manager => inGameSkillManager ??= InGameSkillManager.GetInstance();

    protected bool HasStock => _skillItemDBModel is { numb: >= 1 };

    public virtual void UsedSkill()
    {
        if (!canUsedSkill || Locked)
            return;

        // A press no longer drops a video that is still on its way: the reward it was paid for stays due.
        if (HasStock)
        {
            _skillItemDBModel!.numb--;
            SkillManager.GetInstance().UpdateSkillItemDBModel(_skillItemDBModel);
            Launch();
            UpgradeSkillData();
            return;
        }

        if (!Charge(gemPrize * (numbUsed + 1)))
            return;

        Launch();
        numbUsed++;
        UpgradeSkillData();
    }

    public void UsedSkillAds()
    {
        if (canUsedSkill && !Locked && !usedADS)
            video.ShowVideo(EndVideoAds);
    }

    /// <summary>Runs a moment after the video's reward.</summary>
    public virtual void EndVideoAds()
    {
        if (skillID == InGameSkillManager.GasTank)
        {
            InCreaseSkillNumb(1);
            return;
        }

        Launch();
        UpgradeSkillData();
    }

    public void InCreaseSkillNumb(int numb)
    {
        _skillItemDBModel = SkillManager.GetInstance().AddStock(skillID, numb);
        UpgradeSkillData();
    }

    public void UpgradeSkillData()
    {
        bool locked = Locked;
        if (locked)
            canUsedSkill = false;
        lockObj?.SetActive(locked);
        if (locked && lockObj?.GetBelow<Label>() is { } unlockAt)
            unlockAt.Text = Phrases.OpensAt(levelUnlock);
        lblNumbSkill?.Node.Parent?.SetActive(!locked);

        // After the lock, so that a badge that holds the count shows only while there is stock.
        if (_skillItemDBModel is { } row)
        {
            lblNumbSkill?.SetText(ZTHelper.FormatCount(row.numb, stackalloc char[ZTHelper.NumberRoom]));
            btnObj?.SetActive(row.numb == 0 && !locked);
            numbSkillObj?.SetActive(row.numb > 0 && !locked);
        }

        isGemPrice = true;
        btnUsedCoins?.SetActive(false);
        btnUsedGem?.SetActive(true);
        if (pricedFor != numbUsed)
        {
            lblCoins?.Text = ZTHelper.FormatGameMoney(coinsPrice * (numbUsed + 1));
            lblGem?.Text = ZTHelper.FormatGameMoney(gemPrize * (numbUsed + 1));
            pricedFor = numbUsed;
        }
        if (btnVideos is { ActiveSelf: false } && btnVideos.Get<Pressable>() is { } offer)
            offer.Interactable = Rng.Range(1, VideoChances + 1) == 2;
    }

    /// <summary>Pays with gems, and saves the wallet with the goods. Without enough gems the player is told, and nothing changes.</summary>
    protected static bool Charge(int price) => Ledger.Spend(new Cost(Gems: price), CurrencyDestination.UpgradingItem);

    protected void StartCooldown()
    {
        counterTime = delayTime;
        timeUsedSkill = Clock.Now;
        canUsedSkill = false;
        cooldown = Rerun(CounterTimeReset());
    }

    void Launch()
    {
        StartCooldown();
        Manager?.UsedSkill(skillID);
    }

    /// <summary>The cooldown's steps, kept from use to use.</summary>
    public Steps CounterTimeReset() => countdown ??= new Countdown(this);

    protected override void OnCreated()
    {
        imgCover?.Fill = 0;
        _skillItemDBModel = SkillManager.GetInstance().GetSkillItemDBModel(skillID);
        UpgradeSkillData();
        Node.Attach(video);
        Node.Attach(new FollowsLanguage(UpgradeSkillData));
    }

    /// <summary>The cooldown goes on by the device's clock while the button is hidden.</summary>
    protected override void OnEnabled()
    {
        if (counterTime <= 0)
            return;

        cooldown?.Stop();
        double elapsed = Clock.Since(timeUsedSkill).TotalSeconds;
        if (elapsed >= delayTime)
        {
            imgCover?.Fill = 0;
            canUsedSkill = true;
            return;
        }

        counterTime = delayTime - (float)elapsed;
        cooldown = Rerun(CounterTimeReset());
    }

    /// <summary>The cover empties a tenth of a second at a time, and then the button can be pressed again.</summary>
    sealed class Countdown(SkillControl button) : Steps
    {
        protected override Wait? Take()
        {
            if (button.counterTime > 0)
            {
                button.imgCover?.Fill = button.counterTime / button.delayTime;
                button.counterTime -= Step;
                return Wait.Seconds(Step);
            }

            button.imgCover?.Fill = 0;
            button.canUsedSkill = true;
            return null;
        }
    }
}
