namespace Quintar.Game.Standins;

/// <summary>Runs for some seconds of real time, and then counts as watched.</summary>
sealed class AdCard(float seconds, Action<bool> closed) : Sheet(closed)
{
    internal BarView bar = null!;
    float elapsed;

    /// <summary>The text for so many whole seconds left.</summary>
    public Func<int, string> Countdown { get; init; } = _ => "";

    protected override void OnUpdate()
    {
        elapsed += Time.RealDelta;
        if (elapsed >= seconds)
            Accept();
        else
            (bar.Value, bar.Caption.Text) = (elapsed / seconds, Countdown((int)MathF.Ceiling(seconds - elapsed)));
    }
}
