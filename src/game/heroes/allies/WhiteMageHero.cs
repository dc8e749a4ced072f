namespace Quintar.Game.Heroes.Allies;

/// <summary>
/// The white mage: while the castle is hurt it mends it by half the mage's damage a second; its skill blesses the
/// heroes through the castle.
/// </summary>
public sealed class WhiteMageHero : SupportHeroSkilled
{
    const float RegenShare = 0.5f;

    public bool _isCastleHPDown;
    public bool _isRestoredCastleRegen = true;
    bool isBound;

    /// <summary>At the enemy's feet rather than its middle.</summary>
    public override void NormalShot(Enemy enemy) => FireProjectile(enemy.Node.Point);

    protected override void UseSkillAction(SkillModel skill, bool automatic) =>
        CastleIngameController.GetInstance()?.SkillBulfActiveFromAllies(skill);

    protected override void OnBound() => isBound = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isBound && CastleIngameController.GetInstance() is { } castle)
            MendTheCastle(castle);
    }

    void MendTheCastle(CastleIngameController castle)
    {
        _isCastleHPDown = castle.IsCastleHPDown();
        if (_isCastleHPDown)
        {
            castle._additionRegenHP = _heroDataModel.damage * RegenShare;
            _isRestoredCastleRegen = false;
        }
        else if (!_isRestoredCastleRegen)
        {
            castle.RemoveAdditionRegenHP();
            _isRestoredCastleRegen = true;
        }
    }
}
