using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// The boss hunt's first boss, fought once as soon as the hunt opens, with the squad that the campaign has made by
/// then: the hunt should be winnable when it opens.
/// </summary>
public sealed class BossTrial(Hands hands, Interruptions interruptions, BattleTactics tactics)
{
    /// <summary>The hunt opens once this level is cleared.</summary>
    public const int OpensAfter = 20;

    /// <summary>A boss fight that runs longer than this, in game seconds, has stuck.</summary>
    const float LongestFight = 600;

    const float Patience = 30;

    /// <summary>Whether the first boss fell; null until it was fought.</summary>
    public bool? Won { get; private set; }

    public bool IsDue(int cleared) => Won == null && cleared >= OpensAfter;

    /// <summary>From the free home screen into the hunt, through one fight, and back to the home screen.</summary>
    public void Fight()
    {
        Reach(["BossScene"], () => hands.TryTap("BossHunter"));
        Reach(["BossHunterScene"], () => hands.TryTap("Play"));
        Won = FightToTheEnd();
        Reach(["BossScene", "HomeScene"], () => endings.Any(hands.TryTap));
        Reach(["HomeScene"], () => hands.TryTap("BossScene/Back"));
    }

    bool FightToTheEnd()
    {
        for (double end = Time.RealNow + LongestFight; Time.RealNow < end; )
        {
            if (Hands.Shows("PopupWinBoss"))
                return true;
            if (Hands.Shows("PopupLoseBoss"))
                return false;
            if (hands.TryTap("BossHuntInfo/Fight"))
                continue;
            if (!tactics.UseSkills())
                hands.Game.Step(6);
        }

        throw new DriveException("The first boss fight did not end.");
    }

    /// <summary>The win's prize first, then the way out of either result.</summary>
    static readonly string[] endings = ["PopupWinBoss/Prize", "PopupWinBoss/Home", "PopupLoseBoss/Home"];

    /// <summary>Presses on towards one of the scenes, dealing with whatever comes in the way.</summary>
    void Reach(string[] scenes, Func<bool> press)
    {
        for (double end = Time.RealNow + Patience; !scenes.Contains(Stage.SceneName) || Hands.Shows("CoverScene"); )
        {
            if (Time.RealNow > end)
                throw new DriveException(
                    $"The bot could not reach {scenes[0]} in the boss hunt.\n{CampaignBot.Screen()}"
                );
            // Every frame of a change is watched, so that the bot meets the next scene on its first free frame and a
            // fight plays alike however many frames the change took.
            if (Hands.Shows("CoverScene"))
                hands.Game.Step();
            else if (!interruptions.TrySettle() && !press())
                hands.Pause(0.2f);
            else
                hands.Pause(0.3f);
        }
    }
}
