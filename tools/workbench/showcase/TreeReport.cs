using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

/// <summary>
/// Writes what the player sees, as the drive scripts' tree, to a file every so often while an entry plays in its window,
/// so that a script outside the game can follow what its own mouse does there. A path written to FILE.shot asks for a
/// picture of the stage there.
/// </summary>
sealed class TreeReport(string file) : Behaviour
{
    const double SecondsApart = 0.1;

    double writtenAt = double.NegativeInfinity;

    public static void Start(string file) => Stage.Keep(new Node("TreeReport").With(new TreeReport(file)));

    protected override void OnLateUpdate()
    {
        if (Time.RealNow - writtenAt < SecondsApart)
            return;

        writtenAt = Time.RealNow;
        string pointer = $"pointer [{Input.Pixel.X:F0} {Input.Pixel.Y:F0}] {(Input.Held ? "held" : "up")}";
        string draft = file + ".draft";
        File.WriteAllLines(draft, [pointer, .. Sight.Tree()]);
        File.Move(draft, file, overwrite: true);
        TakeAskedShot();
    }

    void TakeAskedShot()
    {
        string asked = file + ".shot";
        if (!File.Exists(asked))
            return;

        Display.Shoot(File.ReadAllText(asked).Trim());
        File.Delete(asked);
    }
}
