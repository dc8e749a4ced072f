/*
 * Replaces the contact handling of ThornBullet while keeping its aiming and flight. A hit sets
 * isHit, which stops the inherited movement, and then either shows the impact for _hitDuration or
 * goes straight to Despawn.
 */
namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>A thrown stone: its flight shows one picture, and its impact another for a while.</summary>
public sealed class GolemStone : ThornBullet
{
    public bool _useHitEffect;
    public Node? _projectileEffect;
    public Node? _hitEffect;
    public float _hitDuration;

    public void HitTarget()
    {
        _projectileEffect?.SetActive(false);
        _hitEffect?.SetActive(true);
        After(_hitDuration, Despawn);
    }

    /// <summary>
    /// Puts the flight picture back before pooling, so that the next throw doesn't start with the
    /// impact showing.
    /// </summary>
    public void Despawn()
    {
        _projectileEffect?.SetActive(true);
        _hitEffect?.SetActive(false);
        Pool.Despawn(Node);
        isHit = true;
        Node.LocalPosition = new Vector3(-20, -20, -20);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag is not (Tags.Castle or Tags.Border))
            return;

        isHit = true;
        // The border ends the flight too, but only the castle takes damage.
        if (other.Tag == Tags.Castle)
            CastleIngameController.GetInstance()?.EnemyAttack(this);
        if (_useHitEffect)
            HitTarget();
        else
            Despawn();
    }
}
