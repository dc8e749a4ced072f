/*
 * Posts a player's star, level or combat power best to the score service. TopUserManager reaches
 * it through GetInStance, which creates the component on a kept node at first use. The typed send
 * methods all go through Send, which drops the call while logged out and otherwise runs
 * SendTopUser as a routine.
 */
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Service;
using static Quintar.Game.Online.Leaderboards.TopUserTypeUI;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>Sends the player's bests to the leaderboards.</summary>
public sealed class TopUserLocalServerManager : Behaviour
{
    public static TopUserLocalServerManager? instance => Shared<TopUserLocalServerManager>.Value;

    static bool IsLoggedIn => PlayerManager.GetInstance()._playerSaveLoginDBModel.login > 0;

    /// <summary>
    /// The shared slot is filled only after Attach has returned. OnStarted compares against that
    /// slot, so it has to run after the assignment or the new node would destroy itself.
    /// </summary>
    public static TopUserLocalServerManager GetInStance() =>
        instance
        ?? (
            Shared<TopUserLocalServerManager>.Value = Stage
                .Keep(new Node(nameof(TopUserLocalServerManager)))
                .Attach(new TopUserLocalServerManager())
        );

    public void SendTopUserStar(int totalStar) => Send(TopUserType.Star, totalStar);

    public void SendTopUserLevel(int level) => Send(TopUserType.Level, level);

    public void SendTopUserCombatPower(long combatPower) => Send(TopUserType.CombatPower, combatPower);

    /// <summary>
    /// This routine does not test the login itself; Send does that before running it.
    /// </summary>
    public IEnumerator<Wait> SendTopUser(TopUserType type, long point)
    {
        var session = SaveGameController.PlayerSave;
        WebReply? answer = null;
        WebService.Post(
            SaveGameConfig.URL_POST_SCORE,
            Request.SendTopUser(session.UserId, session.SessionKey, (int)type, point),
            reply => answer = reply
        );
        yield return Wait.Until(() => answer != null);
        if (answer!.Error == null)
            HXDebug.Log(" sendTopUser: ==> " + answer.Text);
    }

    protected override void OnStarted()
    {
        // A second copy removes its whole node, so one uploader stays in use.
        if (instance != this)
            Node.Destroy();
    }

    void Send(TopUserType type, long point)
    {
        if (IsLoggedIn)
            Run(SendTopUser(type, point));
    }
}
