namespace Quintar.Game.Online.Social;

public sealed class FriendData
{
    public string userID = "";

    /// <summary>The friend's id on the social network.</summary>
    public string FacebookID = "";
    public Sprite? picture;
    public int level;
    public Node? avatar;
}
