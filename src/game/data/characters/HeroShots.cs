/*
 * Picks a shot sound by the hero's class and plays it at a node's place, as an extension of
 * SoundManager.
 */
namespace Quintar.Game.Data.Characters;

/// <summary>Each kind of hero is heard by its own shot.</summary>
public static class HeroShots
{
    /// <summary>
    /// Applies to all the shots alike.
    /// </summary>
    const float Volume = 0.5f;

    public static void PlaySoundShoot(this SoundManager sounds, CharacterModel? hero, Node at)
    {
        // A null hero makes the switched value null, which falls to the last arm instead of
        // throwing.
        string shot = hero?.characterTypes switch
        {
            CharacterType.Assault => SoundManager.Seraph,
            CharacterType.Spy => SoundManager.Hero_01_attack_sfx,
            CharacterType.Engineer => SoundManager.FrostImpact,
            _ => "",
        };
        sounds.PlaySoundAtPoint(shot, at, Volume);
    }
}
