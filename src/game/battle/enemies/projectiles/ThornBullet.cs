namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>A thorn, spit or stone that flies straight at the castle and hurts it where it lands.</summary>
public class ThornBullet : Behaviour, IEnemyProjectile
{
    /// <summary>Times <see cref="Flight.Velocity"/>; 0.2 is five units a second.</summary>
    public float speed = 5;
    public float damage { get; set; } = 5;

    /// <summary>Seconds for which a castle that it hits stuns the castle's defenders.</summary>
    public float stun;
    public float dpsDamage;
    public float dpsTime;
    public Vector3 direction = new(0, -1, 0);
    public float velocity = Flight.Velocity;
    public bool isHit;

    /// <summary>What is left where it strikes the castle, if anything.</summary>
    public Template? exploreObj;

    public void SetDirection(Vector3 dir)
    {
        isHit = false;
        direction = Flight.Aim(Node, dir, velocity);
    }

    protected override void OnUpdate()
    {
        if (!isHit)
            Flight.Step(Node, speed, direction);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Castle)
        {
            CastleIngameController.GetInstance()?.EnemyAttack(this);
            Land();
            Flight.Burst(exploreObj, Node);
        }
        else if (other.Tag == Tags.Border)
        {
            Land();
        }
    }

    void Land()
    {
        Pool.Despawn(Node);
        isHit = true;
    }
}
