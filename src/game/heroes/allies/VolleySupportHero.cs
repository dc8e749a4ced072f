namespace Quintar.Game.Heroes.Allies;

/// <summary>An ally whose skill looses four volleys of five shots up the field, fanned out, with the skill's numbers.</summary>
public abstract class VolleySupportHero : SupportHeroSkilled
{
    const int Volleys = 4;
    const float VolleyGap = 0.2f;

    /// <summary>The fan, along +y whatever the target.</summary>
    public readonly Vector3[] _passiveDirect =
    [
        new(0, 1, 0),
        new(0.25f, 1, 0),
        new(0.5f, 1, 0),
        new(-0.25f, 1, 0),
        new(-0.5f, 1, 0),
    ];

    protected override void UseSkillAction(SkillModel skill, bool automatic) => Run(DoSkill());

    public IEnumerator<Wait> DoSkill()
    {
        if (Skill is not { } skill)
            yield break;

        var block = new HeroDataModel();
        block.GetDataFromSkill(skill, curHero);
        for (int volley = 0; volley < Volleys; volley++)
        {
            if (volley > 0)
                yield return Wait.Seconds(VolleyGap);
            foreach (var direction in _passiveDirect)
                Loose(direction, block);
        }
    }

    void Loose(Vector3 direction, HeroDataModel block)
    {
        if (SpawnShot() is not { } shot)
            return;

        var bullet = shot.Need<BulletPlayerNormal>();
        // An ally without a gun of its own keeps the speed of its shot's template.
        float speed = _heroData.GetBulletSpeed();
        bullet.SetDirectionWithSpeed(direction, speed > 0 ? speed : bullet.speed);
        bullet.SetHeroDataModel(block);
        SoundManager.GetInstance().PlaySoundShoot(curHero, Node);
    }
}
