/*
 * Fills one leaderboard row from a TopUserModel, formatting the points and starting the picture
 * load. TopUserTypeUI switches the row's node on and then calls SetTopUserData.
 */
using Quintar.Game.Online.Social;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>One row of a leaderboard. The names come from other players, so they are shown as plain text.</summary>
public sealed class TopCellUI : Behaviour
{
    public Label lblRank = null!;
    public Label? lblUserName;
    public Label? lblName;
    public Label lblRankValue = null!;
    public Label? lblCountry;
    public Image imgAvatar = null!;

    public void SetTopUserData(TopUserModel topUserModel)
    {
        lblRank.Text = topUserModel.rank.ToString();
        lblUserName?.Text = topUserModel.userName;
        lblName?.Text = topUserModel.userName;
        lblRankValue.Text = ZTHelper.FormatGameMoney(topUserModel.point);
        lblCountry?.Text = topUserModel.location;
        // An empty fbToken means that the entry has no picture. Without one, or when offline,
        // imgAvatar keeps the image it already had.
        if (ZTHelper.checkInternetAvail() && topUserModel.fbToken.Length > 0)
            LoadFacebookAvatar(topUserModel.fbToken);
    }

    public void LoadFacebookAvatar(string userId) => ProfilePicture.Load(userId, imgAvatar);
}
