using System.Globalization;

namespace Quintar.Game.Devtools.Demos;

/// <summary>
/// Takes a picture of the screen at the press of V or of its button, shows it in its image with the game times before
/// and after, and hides it again at the next press of the button.
/// </summary>
public sealed class TestCapture : Behaviour
{
    public Image? _image;
    public Label? _textTime;
    public Sprite? _screenShot;
    public int resWidth;
    public int resHeight;
    public bool _captured;
    int shots;

    protected override void OnStarted() => (resWidth, resHeight) = ((int)Canvas.Width, (int)Canvas.Height);

    protected override void OnUpdate()
    {
        if (Input.Typed.Contains('v') || Input.Typed.Contains('V'))
            Run(Capture());
    }

    public void CaptureOrClose()
    {
        if (!_captured)
        {
            Run(Capture());
            return;
        }

        _image?.Node.SetActive(false);
        _captured = false;
    }

    IEnumerator<Wait> Capture()
    {
        string before = "Before: " + Seconds();
        yield return Wait.EndOfFrame;
        if (Host.Current.Capture(resWidth, resHeight) is { } picture)
            _screenShot = new BitmapSprite($"capture/{++shots}", picture);
        DemoLog.Write("Took screenshot");
        _image?.Sprite = _screenShot;
        _image?.Node.SetActive(true);
        _captured = true;
        _textTime?.Text = before + " --- After: " + Seconds();
    }

    static string Seconds() => Time.Now.ToString("0.###", CultureInfo.InvariantCulture);
}
