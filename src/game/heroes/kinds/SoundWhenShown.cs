namespace Quintar.Game.Heroes.Kinds;

/// <summary>Plays its sound each time its object is shown.</summary>
public sealed class SoundWhenShown(string sound) : Behaviour
{
    protected override void OnEnabled() => SoundManager.GetInstance().PlaySound(sound);
}
