namespace Quintar.Game.Heroes.Skills;

/// <summary>A skill button's cooldown: its shade fills the button, then shrinks a tenth of a second at a time.</summary>
public static class CooldownSweep
{
    const float Step = 0.1f;

    /// <param name="done">What the button does once the shade is gone.</param>
    public static IEnumerator<Wait> Run(Image? shade, float total, Action done)
    {
        float remaining = total;
        shade?.Fill = 1;
        while (remaining > 0)
        {
            shade?.Fill = remaining / total;
            remaining -= Step;
            yield return Wait.Seconds(Step);
        }

        shade?.Fill = 0;
        done();
    }
}
