namespace Quintar.Game.Heroes.Support;

/// <summary>Where the gas tank will land: it follows the finger, and a release over the field throws the tank there.</summary>
public sealed class GastankTemdControl : Behaviour
{
    const float LowestDrop = -1;
    static readonly Vector2 fingerOffset = new(-3, 3);

    public SkillGastankControl? skillGastankControl;

    long shownAt;

    public void ShowGasTank(SkillGastankControl skillGastank) => skillGastankControl = skillGastank;

    protected override void OnEnabled() => shownAt = Time.Frame;

    protected override void OnUpdate()
    {
        if (Input.Held)
            Node.Position = (Input.Point + fingerOffset).WithZ();

        // The press that opened the marker may end in the frame that opened it: that release is not a drop.
        if (!Input.Released || Time.Frame == shownAt)
            return;

        Node.SetActive(false);
        if (InGameAreaClick.TakesDrop(Node.Point, LowestDrop) && skillGastankControl != null)
            skillGastankControl.DropGastank(Node.Position);
    }
}
