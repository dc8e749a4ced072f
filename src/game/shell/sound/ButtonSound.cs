namespace Quintar.Game.Shell.Sound;

/// <summary>Gives a button its click, or a toggle one for every change.</summary>
public sealed class ButtonSound(string sound = SoundManager.ButtonClick) : Behaviour
{
    public string _soundFx = sound;

    Pressable? _button;

    protected override void OnStarted()
    {
        _button = Node.Get<Pressable>();
        if (_button is Toggle toggle)
            toggle.Changed += _ => Play();
        else
            _button?.Clicked += Play;
    }

    void Play() => SoundManager.instance.PlaySound(_soundFx);
}
