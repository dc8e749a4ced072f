namespace Quintar.Game.Quests.Tutorials;

/// <summary>How fast a lesson types its chat: so many characters a step, a click each step.</summary>
public readonly record struct TypingPace(int Step, float Interval)
{
    /// <summary>The lessons of the home screen and the level start popup.</summary>
    public static readonly TypingPace Calm = new(5, 0.06f);

    /// <summary>The battle item lesson, which plays while enemies beat at the wall.</summary>
    public static readonly TypingPace Brisk = new(3, 0.03f);
}
