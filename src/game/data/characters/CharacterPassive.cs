/*
 * Describes a hero's passive. AdditionEffect starts as an object of type None, so
 * GetHeroPassivePercent can read a fresh passive without a null check.
 */
namespace Quintar.Game.Data.Characters;

public class CharacterPassive
{
    public enum PasiveActiveType
    {
        Always,
        AfterXShootTurn,
        CastleHP,
    }

    public int Id;
    public PasiveActiveType ActiveType;
    public int ValueToActive;
    public float BaseHeroDamagePercent;
    public AdditionPassiveEffect AdditionEffect = new();
    public string spritePath = "";
    public string passiveDes = "";

    public Sprite sprite => Sprite.Get(spritePath);
}
