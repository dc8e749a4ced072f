/*
 * Narrows a particle style to a single picture, picked by id through a TextureSheetAnimation.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>Gives a particle effect one tile of a sheet of 64, chosen by id.</summary>
public sealed class ParticleRandomSheet : Behaviour
{
    public const float _factor = 0.015625f;

    public TextureSheetAnimation? _textureSheetAnimation;

    Particles? particles;

    protected override void OnCreated()
    {
        particles = Node.Get<Particles>();
        // Holds on to the full picture list, since SetTexturebyId leaves only one tile in the
        // style; later ids still choose from them all.
        _textureSheetAnimation ??= particles == null ? null : new TextureSheetAnimation(particles.Style.Pictures);
    }

    public void SetTexturebyId(int id)
    {
        if (_textureSheetAnimation is not { } sheet)
            return;

        sheet.startFrame = id * _factor;
        if (particles != null && sheet.Tile is { } tile)
            particles.Style = particles.Style with { Pictures = [tile] };
    }
}
