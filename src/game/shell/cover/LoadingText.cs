namespace Quintar.Game.Shell.Cover;

/// <summary>A label that goes through its texts in turn, on real time, for as long as it is shown.</summary>
public sealed class LoadingText(params Wording[] texts) : Behaviour
{
    public Wording[] _arrayString = texts;
    public float _startDelay = 0.5f;
    public float _changeTextDelay = 0.5f;
    public Label? _text;

    Routine? cycle;

    protected override void OnCreated() => _text = Node.Get<Label>();

    protected override void OnEnabled()
    {
        if (_text != null)
            Loading();
    }

    protected override void OnDisabled() => cycle?.Stop();

    public void Loading() => Restart(ref cycle, Cycle());

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.RealSeconds(_startDelay);
            foreach (var text in _arrayString)
            {
                _text?.Text = text.Text;
                yield return Wait.RealSeconds(_changeTextDelay);
            }
        }
    }
}
