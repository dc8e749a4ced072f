using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Enemies;

/// <summary>An enemy's skill: a buff of those nearby, a thrown thorn or a summons.</summary>
public class VadedoSkillModel
{
    public VadedoSkillType skillType;
    public int skillID;
    public string skillName = "";
    public float cooldown;
    public float speedUp;
    public float bloodUp;
    public float armorUp;
    public float damageUp;
    public float range;
    public float bloodTranfer;
    public float damagePecent;
    public float stuns;
    public int numbEnemy;

    /// <summary>The effect at the caster, or the thorn. Templates are code, so the battle supplies them.</summary>
    [JsonIgnore]
    public Template? skillEffectPrefabs;

    [JsonIgnore]
    public Template? enemySpawn;
}
