using Quintar.Game.Quests.Tutorials;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// Does what a lesson asks, without knowing the lesson: presses whatever its pointing hand points at, and taps a chat
/// box on to its next line.
/// </summary>
public sealed class LessonFollower(Hands hands)
{
    /// <summary>A hand that sits beside its target rather than on it points at the nearest button this close.</summary>
    const float Reach = 220;

    /// <summary>A lesson's own way on, pressed before its pointing hand or its chat box.</summary>
    static readonly string[] onwards = ["Lesson/Next", "TapToContinue"];

    static readonly string[] chats = ["Chat", "ChatOverlay", "LessonChat"];

    public bool TryFollow() => onwards.Any(hands.TryTap) || TryPressSpotlit() || TryPressPointedAt() || TryTapChat();

    /// <summary>A lesson that dims all but one control lets only that one be pressed: press it.</summary>
    bool TryPressSpotlit() =>
        Sight
            .Everything()
            .Select(node => node.Get<LessonSpotlight>())
            .OfType<LessonSpotlight>()
            .Any(light => light.Target is { } target && !light.Hole.IsEmpty && hands.TryTap(target));

    bool TryPressPointedAt()
    {
        foreach (var hand in Sight.Everything().Where(IsHand))
        {
            if (Target(Sight.Middle(hand)) is { } target && hands.TryTap(target))
                return true;
        }

        return false;
    }

    bool TryTapChat()
    {
        foreach (string name in chats)
        {
            // A chat under something else, such as an alert that opened over the lesson, takes no press.
            if (Sight.FindAll(name).FirstOrDefault(Sight.IsReachable) is { } chat)
            {
                hands.Press(chat);
                hands.Pause(0.3f);
                return true;
            }
        }

        return false;
    }

    static bool IsHand(Node node) =>
        node.Name.EndsWith("Hand", StringComparison.OrdinalIgnoreCase)
        || node.Name.StartsWith("hand", StringComparison.OrdinalIgnoreCase);

    /// <summary>Not the hand, nor the shade around the spotlight that swallows every other press.</summary>
    static bool IsButton(Node node) =>
        !IsHand(node)
        && (
            !node.HasBox
            || node.Box.OnCanvas.Width * node.Box.OnCanvas.Height < Canvas.Frame.Width * Canvas.Frame.Height / 4
        );

    /// <summary>The button under the hand's point, or the nearest one within reach.</summary>
    static Node? Target(Vector2 point)
    {
        if (UiPointer.HitTest(point)?.GetAbove<Pressable>() is { IsUsable: true } under && IsButton(under.Node))
            return under.Node;

        return Sight
            .Everything()
            .Where(node => node.Get<Pressable>() is { IsUsable: true } && IsButton(node) && Sight.IsReachable(node))
            .Select(node => (node, away: Vector2.Distance(Sight.Middle(node), point)))
            .Where(candidate => candidate.away < Reach)
            .OrderBy(candidate => candidate.away)
            .Select(candidate => candidate.node)
            .FirstOrDefault();
    }
}
