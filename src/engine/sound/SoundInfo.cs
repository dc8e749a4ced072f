namespace Quintar.Engine.Sound;

/// <summary>One baked sound, as the bank's index lists it.</summary>
/// <param name="Names">Near twins share a sound, and its voices.</param>
/// <param name="Voices">How many copies may ring at once.</param>
/// <param name="Vary">How far the pitch wanders from one play to the next, as a share.</param>
/// <param name="Hash">Of the recipe that it was baked from.</param>
public sealed record SoundInfo(
    string File,
    string[] Names,
    int Voices,
    float Vary,
    bool Loops,
    bool IsMusic,
    string Hash
);
