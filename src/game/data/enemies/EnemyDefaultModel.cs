namespace Quintar.Game.Data.Enemies;

/// <summary>A spreadsheet row from which an enemy's definition can be filled.</summary>
public class EnemyDefaultModel
{
    public int ID;
    public string Name = "";
    public float Dmg;
    public float DmgUpgrade;
    public float HP;
    public float HPUpgrade;
    public float DEF;
    public float DEFUpgrade;
    public float Firerate;
    public float FirerateUpgrade;
    public float Headshot;
    public float HeadshotUpgrade;
    public float Speed;
    public VadedoType vadedoType;
    public int BulletBlock;
    public int CoinsFactor;
}
