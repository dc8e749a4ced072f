namespace Quintar.Game.Widgets;

/// <summary>
/// The ribbon of a popup whose behaviour writes the title shows only while the title says something, so that a
/// question or an alert asked without one has no empty banner over it.
/// </summary>
sealed class TitleRibbon(Node ribbon, Label title) : Behaviour
{
    protected override void OnEnabled() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow() => ribbon.SetActive(title.Text.Length > 0);
}
