/*
 * Shows the current step of the star chain and pays it when enough stars are held.
 * Record.starBonus is the index of the next unpaid step and drives the threshold, reward and chest
 * picture alike. ReloadBonusUI works out canBonus, ClaimBonus chooses between paying and opening
 * the popup, and ClaimStarBonus pays and then reloads after a delay. The same class serves widget
 * and panel, told apart by whether itemBonusCoins is bound.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>
/// The star bonuses: a chain of 31 steps at 5, 10, then every 10 stars up to 300, each paying more coins and gems.
/// The compact widget pays the first step itself and leaves the later ones to the star-reward popup.
/// </summary>
public sealed class BonusStarUI : Behaviour
{
    public const int Steps = 31;
    const int TutorialDone = 9;
    const float ReloadDelay = 2.5f;
    const float HandScale = 1.15f;
    const float HandSeconds = 0.3f;

    /// <summary>
    /// Holds Steps entries, 5, 10, 20 up to 300, indexed by starBonus.
    /// </summary>
    public static readonly int[] numbStar = [5, .. Enumerable.Range(1, Steps - 1).Select(step => step * 10)];

    public bool canBonus;
    public Label lblNumbStar = null!;
    public Image? imgLooBox;
    public Sprite[] sprLootBox = [];
    public Node? btnHand;
    public BonusItemUI? itemBonusCoins;
    public BonusItemUI? itemBonusGem;
    public BonusItemUI? itemBonus;
    public ButtonView? btnClaim;
    public Node? contentUI;
    public Label? langPrize;
    public Label? langClaim;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnStarted() => ReloadBonusUI();

    protected override void OnEnabled()
    {
        langPrize?.Text = Lang.Capitals("prize");
        langClaim?.Text = Lang.Text("claim");
    }

    /// <summary>The coins and gems of the step with this index.</summary>
    public static (int Coins, int Gems) RewardOf(int step) =>
        step == 0 ? (2000, 20) : (step * 10000 + 20000, step * 10);

    public void ReloadBonusUI()
    {
        // Leaving here once the chain is finished also keeps starBonus, at most 30 below, inside
        // numbStar.
        if (Record.starBonus >= Steps || Record.Tutorial < TutorialDone)
        {
            Node.SetActive(false);
            return;
        }

        int stars = GameStageManager.GetInstance().GetTotalStar();
        int need = numbStar[Record.starBonus];
        // The hand shows at exactly 5 stars with nothing claimed; a sixth star hides it at the
        // next reload.
        bool hand = stars == numbStar[0] && Record.starBonus == 0;
        btnHand?.SetActive(hand);
        if (hand)
            btnHand?.TweenScale(HandScale, HandSeconds).Looped(backAndForth: true);
        lblNumbStar.Text = ZTHelper.Toward(stars, need);
        canBonus = stars >= need;
        if (imgLooBox != null && sprLootBox.Length > 0)
        {
            imgLooBox.Sprite = sprLootBox[Math.Min(Record.starBonus, sprLootBox.Length - 1)];
            imgLooBox.Color = canBonus ? Color.White : Palette.Dim;
        }
        if (itemBonusCoins != null)
        {
            LoadListPrize();
            btnClaim?.Interactable = canBonus;
        }
    }

    public void LoadListPrize()
    {
        var (coins, gems) = RewardOf(Record.starBonus);
        itemBonusCoins?.SetBonusCoins(coins);
        itemBonusGem?.SetBonusGem(gems);
        itemBonus?.Node.SetActive(false);
    }

    public void ClaimBonus()
    {
        if (itemBonusCoins == null && Record.starBonus != 0)
            FeatureShell.Current.ShowPopupStarReward(null);
        else
            ClaimStarBonus();
    }

    public void ClaimStarBonus()
    {
        if (!canBonus)
            return;

        // Read before the grant, which moves starBonus on. Step 0 pays 2000 coins and 20 gems,
        // step 1 pays 30000 and 10, and step 30 pays 320000 and 300.
        var (coins, gems) = RewardOf(Record.starBonus);
        Ledger.Grant(new Purse(coins, gems), CurrencyDestination.Lootbox, () => Record.starBonus += 1);
        AppShell.Current.ShowPopupAddMoney(coins, gems, 0, 0, "");
        // Blocks a second tap from paying the next step before ReloadStar has checked its
        // threshold.
        canBonus = false;
        After(ReloadDelay, ReloadStar);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
    }

    public void ReloadStar()
    {
        // A claim in the panel leaves the home widget on the old step, so that one is reloaded
        // too.
        ReloadBonusUI();
        if (HomeScreen.Current?.bonusStar is BonusStarUI widget && widget != this)
            widget.ReloadBonusUI();
    }

    public void ClosePopup() => GamePopupController.GetInstance()?.ClosePopup();
}
