namespace Quintar.Game.Data.Characters;

/// <summary>A spreadsheet row of the five main stats, each with its growth per level.</summary>
public abstract class StatRow
{
    public int ID;
    public string name = "";
    public CharacterType characterTypes;
    public float dmg;
    public float dmgUpdate;
    public float hp;
    public float hpUpdate;
    public float armor;
    public float armorUpdate;
    public float fireRate;
    public float fireRateUpdate;
    public float headShot;
    public float headShotUpdate;
}
