namespace Quintar.Engine.Sound;

/// <summary>What a voice plays: frames of sound, held whole or read as they are reached.</summary>
public interface ISound
{
    int Frames { get; }

    /// <summary>Left and right, from -1 to 1.</summary>
    Vector2 this[int frame] { get; }

    float Seconds => (float)Frames / Wave.Rate;
}
