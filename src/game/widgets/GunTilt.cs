namespace Quintar.Game.Widgets;

/// <summary>Slants its node's picture while that is a gun, whoever put it there.</summary>
sealed class GunTilt : Behaviour
{
    const float Degrees = 27;
    const float LongGunShape = 1.7f;

    Image image = null!;
    Sprite? posed;

    protected override void OnCreated() => image = Node.Need<Image>();

    protected override void OnLateUpdate()
    {
        if (posed == image.Sprite)
            return;

        posed = image.Sprite;
        bool isGun = posed != null && posed.Id.StartsWith("guns/");
        Node.LocalRotation = isGun ? Degrees : 0;
        Node.LocalScale = new Vector2(isGun && posed!.Size.X > posed.Size.Y * LongGunShape ? 1.28f : 1);
    }
}
