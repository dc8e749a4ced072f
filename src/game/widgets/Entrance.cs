namespace Quintar.Game.Widgets;

/// <summary>Pops a popup open each time that it is activated.</summary>
sealed class Entrance(PopupAnimator animator) : Behaviour
{
    protected override void OnEnabled() => animator.Show();
}
