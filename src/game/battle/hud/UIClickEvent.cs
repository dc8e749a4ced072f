namespace Quintar.Game.Battle.Hud;

/// <summary>Calls back when the player presses on its node's collider in the field.</summary>
public sealed class UIClickEvent : Behaviour
{
    public Action? _action;
    public Action? _action2;

    Collider? collider;

    protected override void OnCreated() => collider = Node.Get<Collider>();

    protected override void OnUpdate()
    {
        if (!Input.Pressed || Input.PressBeganOnUi || collider == null)
            return;

        if (Overlap.Point(Input.Point, collider.Layer).Contains(collider))
            _action?.Invoke();
    }
}
