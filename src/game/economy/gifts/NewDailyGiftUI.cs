/*
 * Draws the login calendar one week at a time and decides whether today's gift can be claimed.
 * OnStarted turns the player's loginDay into activeWeek and activeDayOnWeek, while curWeek is the
 * week on view, which NextWeek and PrevWeek move between 1 and Weeks without touching the active
 * one. Each change of view ends in LoadPrizeWeek, which redraws the buttons, the cells, the epic
 * picture and the seventh day's ally. A claim needs both the pending flag in Prefs and the active
 * week on view.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Gifts;

/// <summary>
/// The four-week login calendar: a gift a day, claimed once a day; a missed day does not move it on. After the fourth
/// week it starts again at the first.
/// </summary>
public sealed partial class NewDailyGiftUI : Behaviour
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 4;

    public int curWeek = 1;
    public int activeWeek = 1;
    public int activeDayOnWeek = 1;
    public PlayerDataModel myPlayer = null!;
    /// <summary>
    /// Index into RareSets; -1 means that no set has been picked.
    /// </summary>
    public int curRareSet = -1;

    public List<DailyBonusItemUI> listDailyBonusItem = [];
    public Label? lblClaim;
    public Label? lblWeek;
    public ButtonView? btnNextWeek;
    public ButtonView? btnPrevWeek;
    public Node? popupClaim;
    public List<BonusItemUI> listITemBonusUI = [];
    public Label? lbl7DayWorth;
    public Image? imgRandomItem;
    public Sprite[] sprItem = [];
    public FigureView? day7Allies;
    public Node? popupListItemRare;
    public Label? lblNotesListItemRare;
    public Label? lblClaimItemRare;
    public List<Node> listImgBg = [];
    public Label? langClaim;

    /// <summary>
    /// Read from Prefs at each use and not cached, so a claim takes effect at the very next check.
    /// </summary>
    static bool Pending => Prefs.GetInt(DailyGiftController.PendingKey) == 1;

    bool OnActiveWeek => curWeek == activeWeek;

    protected override void OnStarted()
    {
        myPlayer = PlayerState.Record;
        (activeWeek, activeDayOnWeek) = WeekAndDay(myPlayer.loginDay);
        curWeek = activeWeek;
        LoadPrizeWeek();
    }

    protected override void OnEnabled() => langClaim?.Text = Lang.Text("claim");

    /// <summary>The week and the day of a calendar day counted from 1; the weeks go round.</summary>
    public static (int Week, int Day) WeekAndDay(int loginDay)
    {
        // A loginDay of 0 or less counts as day 1. Day 10 gives index 9, so week 2, day 3; day 29
        // gives index 28, where 28 / 7 % 4 is 0, so week 1, day 1 again.
        int index = Math.Max(loginDay, 1) - 1;
        return (index / DaysPerWeek % Weeks + 1, index % DaysPerWeek + 1);
    }

    public void NextWeek()
    {
        if (curWeek < Weeks)
            curWeek++;
        LoadPrizeWeek();
    }

    public void PrevWeek()
    {
        if (curWeek > 1)
            curWeek--;
        LoadPrizeWeek();
    }

    public void LoadPrizeWeek()
    {
        int week = curWeek;
        btnNextWeek?.Interactable = week < Weeks;
        btnPrevWeek?.Interactable = week > 1;
        lblClaim?.Text = Lang.Text(Pending && OnActiveWeek ? "claim" : "close");
        lblWeek?.Text = Lang.Format("week", week);
        for (int day = 1; day <= Math.Min(DaysPerWeek, listDailyBonusItem.Count); day++)
        {
            var cell = listDailyBonusItem[day - 1];
            // Worked out from the position alone: with week 2, day 3 active, all of week 1 and the
            // first two days of week 2 count as claimed, and weeks 3 and 4 do not.
            bool hasClaim = week < activeWeek || (week == activeWeek && day < activeDayOnWeek);
            bool canClaim = OnActiveWeek && day == activeDayOnWeek && Pending;
            cell.SetNewDailyGift(canClaim, hasClaim, day);
            if (Prize(week, day) is { } prize)
                cell.SetItemPrize(prize);
        }
        ShowEpicPicture(week);
        ShowDaySeven(week);
    }

    /// <summary>
    /// These texts must promise what ClaimDailyGift pays, so the first and seventh days share
    /// DayOneCoins and WeekAlly with it. Days 4 and 6 pay the same in every week and return null,
    /// which leaves their cells' prize untouched.
    /// </summary>
    string? Prize(int week, int day) =>
        day switch
        {
            1 => ZTHelper.FormatNumber(DayOneCoins(week)),
            2 => Lang.Text("rare_set"),
            3 => Lang.Text("random_allies"),
            5 => Lang.Text(EpicKey(week)),
            7 => Lang.Text(HeroNames.KeyOf(WeekAlly(week).ID, isSupport: true)),
            _ => null,
        };

    /// <summary>
    /// The cast comes before the product, so the multiplication is done in long. A base of 1,000
    /// gives 3,000 in week 3.
    /// </summary>
    static long DayOneCoins(int week) => (long)RemoteSettingSaveGame.GetInstance().day1CoinsGift * week;

    /// <summary>
    /// Groups the weeks as EpicItem and ShowEpicPicture do: 1 and 3 apart, 2 and 4 together. Change
    /// the three together, or the text, picture and item will disagree.
    /// </summary>
    static string EpicKey(int week) =>
        week switch
        {
            1 => "epic_armor",
            3 => "epic_artifact",
            _ => "epic_weapon",
        };

    void ShowEpicPicture(int week)
    {
        int index = week switch
        {
            1 => 0,
            3 => 2,
            _ => 1,
        };
        // With too few sprites the picture stays as it was.
        if (imgRandomItem != null && index < sprItem.Length)
            imgRandomItem.Sprite = sprItem[index];
    }

    void ShowDaySeven(int week)
    {
        var ally = WeekAlly(week);
        lbl7DayWorth?.Text = Lang.Format("gift_free_worth", ally.Worth);
        // The figure and picture are decoration: a failure while loading them is logged, and the
        // calendar, its buttons and the worth label set above stay usable.
        try
        {
            var prefabs = GamePrefabsManager.GetInstance();
            var figures = prefabs.listHeroSupportDataAssets;
            // Ally IDs count from 1 and the arrays from 0, so ally 8 is at index 7. An ID past the
            // end shows no figure.
            day7Allies?.Show(ally.ID - 1 < figures.Length ? figures[ally.ID - 1] : null);
            // The last cell is the seventh day only when the list is complete, hence the check on
            // its count.
            if (listDailyBonusItem.Count == DaysPerWeek && ally.ID - 1 < prefabs.listImgItemAllyHero.Length)
                listDailyBonusItem[^1].imgItem?.Sprite = prefabs.listImgItemAllyHero[ally.ID - 1];
        }
        catch (Exception failure)
        {
            HXDebug.Log("The seventh day's ally could not be shown: " + failure.Message);
        }
    }

    /// <summary>The named ally of each week's seventh day.</summary>
    public static (int ID, double Worth) WeekAlly(int week) =>
        week switch
        {
            1 => (8, 19.99),
            2 => (9, 19.99),
            4 => (6, 9.99),
            _ => (7, 9.99),
        };

    public void ClosePopup() => GamePopupController.GetInstance()?.ClosePopup();
}
