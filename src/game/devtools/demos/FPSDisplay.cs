using System.Globalization;

namespace Quintar.Game.Devtools.Demos;

/// <summary>The frame time, smoothed over the last frames, and the frame rate that it makes.</summary>
public sealed class FPSDisplay : Behaviour
{
    const float Blend = 0.1f;

    public float deltaTime;
    public Label? label;

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Blend;
        label?.Text = Reading(deltaTime);
    }

    public static string Reading(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", seconds * 1000, 1 / seconds);
}
