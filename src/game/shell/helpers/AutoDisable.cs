namespace Quintar.Game.Shell.Helpers;

/// <summary>Hides its node a moment after each showing.</summary>
public class AutoDisable : Behaviour
{
    public float timeDisable = 0.2f;

    Routine? countdown;

    protected override void OnEnabled()
    {
        countdown?.Stop();
        countdown = After(timeDisable, () => Node.SetActive(false));
    }
}
