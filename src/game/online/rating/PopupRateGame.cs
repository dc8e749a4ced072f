/*
 * Lets the player pick a star, then rate or put it off. SelectStar keeps the choice in curStar, a
 * zero-based index, and RateAction reads it later: the top star alone opens the store page, while
 * any choice is thanked and noted in Prefs. OnEnabled selects curStar again, so stars, message and
 * stored choice agree whenever the popup appears.
 */
namespace Quintar.Game.Online.Rating;

/// <summary>Asks for one to five stars, and sends a delighted player to the game's store page.</summary>
public sealed class PopupRateGame : Behaviour
{
    public const string RatedKey = "isShowRating";
    public const string LaterKey = "Show_later";
    public const string StorePageSetting = "store.page";
    /// <summary>
    /// Choices count from zero, so 4 is the fifth star and Pleased, 3, is the fourth.
    /// </summary>
    const int FiveStars = 4;
    const int Pleased = 3;
    const string Unhappy = "<color=red>";
    const string Happy = "<color=orange>";

    public Image[] imgStar = [];
    public Sprite[] sprStar = [];
    public Label lblAllert = null!;
    public Label? langLater;
    public Label? langRate;
    public int curStar = FiveStars;
    public readonly string[] msg = ["rate_msg_1", "rate_msg_1", "rate_msg_2", "rate_msg_3", "rate_msg_4"];

    /// <summary>The game's page in the store, opened in the player's own browser.</summary>
    public static string StorePage =>
        Services.Settings.Get(StorePageSetting) is { Length: > 0 } page
            ? page
            : $"https://play.google.com/store/apps/details?id={Uri.EscapeDataString(Accounts.FireBaseConfig.APP_ID)}";

    /// <summary>
    /// Takes 0 to 4, an index into msg. With 2, the first three images get sprStar[0], the other
    /// two sprStar[1], and the text is red because 2 is below Pleased.
    /// </summary>
    public void SelectStar(int star)
    {
        for (int i = 0; i < imgStar.Length; i++)
            imgStar[i].Sprite = sprStar[i <= star ? 0 : 1];

        string colour = star < Pleased ? Unhappy : Happy;
        lblAllert.Text = Lang.Format(msg[star], colour, "</color>");
        curStar = star;
    }

    public void RateAction()
    {
        // curStar starts at FiveStars, so pressing Rate without touching a star opens the store
        // page too.
        if (curStar == FiveStars)
            Host.Current.OpenAddress(StorePage);

        Close();
        AppShell.Current.ShowAlert(Lang.Text("rate_thanks_title"), Lang.Text("rate_thanks_text"));
        Prefs.SetInt(RatedKey, 1);
        Prefs.Save();
    }

    /// <summary>Asks again at the next start.</summary>
    public void LaterAction()
    {
        Prefs.SetInt(LaterKey, 1);
        Prefs.Save();
        Close();
    }

    protected override void OnEnabled()
    {
        langRate?.Text = Lang.Text("rates");
        langLater?.Text = Lang.Text("later");
        SelectStar(curStar);
    }

    void Close() => Node.Get<PopupController>()?.ClosePopup();
}
