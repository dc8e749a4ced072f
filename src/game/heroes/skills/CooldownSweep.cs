namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// A skill button's cooldown: its shade fills the button, then shrinks a tenth of a second at a time. Kept by its
/// button and run again at every use.
/// </summary>
/// <param name="done">What the button does once the shade is gone.</param>
public sealed class CooldownSweep(Func<Image?> shade, Action done) : Steps
{
    const float Step = 0.1f;
    const int Sweeping = 1;

    float total;
    float remaining;

    /// <summary>The sweep of this many seconds, to be run.</summary>
    public CooldownSweep Of(float seconds)
    {
        total = seconds;
        return this;
    }

    protected override Wait? Take()
    {
        if (At == 0)
        {
            (remaining, At) = (total, Sweeping);
            shade()?.Fill = 1;
        }

        if (remaining > 0)
        {
            shade()?.Fill = remaining / total;
            remaining -= Step;
            return Wait.Seconds(Step);
        }

        shade()?.Fill = 0;
        done();
        return null;
    }
}
