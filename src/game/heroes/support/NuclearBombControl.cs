/*
 * Supplies the strike's figures to FallingBomb and adds a sound and a camera shake at the burst.
 * Radius 10 would scale the explosion to 3.7, but FallingBomb caps it at 1.5.
 */
namespace Quintar.Game.Heroes.Support;

/// <summary>The nuclear strike's one bomb: it hits everything within ten units.</summary>
public sealed class NuclearBombControl : FallingBomb
{
    protected override float Damage => 100000;
    protected override float Radius => 10;
    protected override float Drift => 4.5f;
    protected override float Tilt => 50;
    protected override float TiltSeconds => 1.5f;

    public void ShowNuclearBomb() => Fall();

    protected override void Sound()
    {
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
        Camera.Shake(0.4f, 0.8f);
    }
}
