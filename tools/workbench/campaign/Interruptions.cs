using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// Everything that stands between the bot and where it is going: lessons, notices, claims and free gifts. It takes
/// what is free, and leaves every price and every video alone.
/// </summary>
public sealed class Interruptions(Hands hands, LessonFollower lessons)
{
    /// <summary>Buttons that take a free reward or close a notice, most specific first.</summary>
    static readonly string[] dismissals =
    [
        "ClaimReward/Collect",
        "HeroPackClaim/Collect",
        "PopupOfflineCoins/Claim",
        "PopupNotificationMoney/Claim",
        "AddMoney/add_money_ok",
        "PopupStarBonus/Claim",
        "Popup7DayGift/Claim",
        "PopupLootBoxInfo/Done",
        "CraftReward/Claim",
        "InterstitialCard/Continue",
        "RateGame/Later",
        "Later",
        "CloseAlert",
        "CloseChange",
        "QuitGame/Stay",
        "Popup7DayGift/Close",
    ];

    /// <summary>What a daily limit says when it stops a play.</summary>
    static readonly string[] limits = [LevelCell.NoStaminaText, "Maximum daily play"];

    /// <summary>Set when an alert said that a daily limit was reached; the bot moves the date and restarts.</summary>
    public bool LimitReached { get; set; }

    /// <summary>Deals with one thing in the way; says whether there was one.</summary>
    public bool TrySettle()
    {
        if (lessons.TryFollow())
            return true;

        if (Sight.FindAll("Alert").Any())
            NoteLimit();
        foreach (string name in dismissals)
        {
            if (hands.TryTap(name))
            {
                hands.Pause(0.3f);
                return true;
            }
        }

        return false;
    }

    /// <summary>Deals with everything in the way, giving a popup that is still opening the time to open.</summary>
    public void SettleAll()
    {
        const int QuietLooks = 3;
        const int MostSettles = 40;
        for (int quiet = 0, settles = 0; quiet < QuietLooks && settles < MostSettles; settles++)
        {
            if (TrySettle())
                quiet = 0;
            else
            {
                quiet++;
                hands.Pause(0.25f);
            }
        }
    }

    void NoteLimit()
    {
        var texts = Sight.FindAll("Alert").SelectMany(alert => alert.GetAllBelow<Label>()).Select(label => label.Text);
        string dailyMax = Lang.Text("daily_max_play");
        if (texts.Any(text => limits.Contains(text) || text == dailyMax))
            LimitReached = true;
    }
}
