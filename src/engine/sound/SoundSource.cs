namespace Quintar.Engine.Sound;

/// <summary>
/// A sound that belongs to an object: it follows the object, loops if its recipe does, waits while the world is
/// frozen, and ends when the object is switched off.
/// </summary>
public sealed class SoundSource(string sound, float volume = 1) : Behaviour
{
    /// <summary>Follows at once while it plays, as a motor's hum follows its speed.</summary>
    public float Volume { get; set; } = volume;

    /// <summary>A share of the recipe's pitch; the sound plays faster as it rises.</summary>
    public float Pitch { get; set; } = 1;

    Voice? voice;
    bool isPaused;

    /// <summary>The mixer hands a voice on when its sound is over.</summary>
    Voice? Held => voice?.Owner == this ? voice : null;

    /// <summary>From the beginning, unless it was paused.</summary>
    public void Play()
    {
        if (!Node.IsActive)
            return;

        bool resumes = isPaused && Held != null;
        isPaused = false;
        if (resumes)
            return;

        Stop();
        voice = Mixer.Current.Start(sound, Volume, Place, owner: this);
    }

    public void Pause() => isPaused = true;

    public void Stop() => Held?.End();

    /// <summary>What lies on a canvas has no place in the world, and is heard from the middle.</summary>
    Vector2 Place => Node.HasBox ? Camera.Position : Node.Point;

    protected override void OnLateUpdate()
    {
        Held?.Gain = Mixer.GainAt(Place, Volume);
        Held?.Pitch = Pitch;
        Held?.IsPaused = isPaused || (Time.Scale == 0 && !Node.HasBox);
    }

    protected override void OnDisabled() => Stop();
}
