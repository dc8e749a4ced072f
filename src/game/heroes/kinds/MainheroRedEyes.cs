namespace Quintar.Game.Heroes.Kinds;

/// <summary>The marksman: skill 1 opens a line to aim along, and a piercing shot follows it when the player lets go.</summary>
public class MainheroRedEyes : MainHeroKind
{
    const int ButtonSkill = 1;
    const float ShotClipShare = 0.5f;

    /// <summary>The line marker; showing it arms it.</summary>
    public Node? skill1Obj;

    /// <summary>The piercing shot.</summary>
    public Template? skill1Prefabs;

    readonly KeptSteps<Later<Vector2>> shots;

    public MainheroRedEyes() => shots = Delayed<Vector2>(Shoot);

    public override void UsedSkill(SkillModel skillModel, Vector3 postion, SkillInGameControl? skillInGameControl)
    {
        curSkillIngame = skillInGameControl;
        if (skillModel.skillID != ButtonSkill)
            return;

        _skill1Data.GetDataFromSkill(skillModel, CurHero);
        skill1Obj?.SetActive(true);
    }

    /// <summary>The line was let go along <paramref name="direction"/>: the shot leaves, and the skill cools down.</summary>
    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(Vector2.Zero);
        heroPointLookUp?.Point = Node.Point + direction;
        SoundManager.GetInstance().PlaySound(SoundManager.skill_1_02);
        DelayedCall(shots, _skill1Asset.Duration * ShotClipShare, direction);
    }

    void Shoot(Vector2 direction)
    {
        if (skill1Prefabs != null)
            LaunchSkillShot(skill1Prefabs, direction, _skill1Data);
        curSkillIngame?.CoundownSkill();
    }

    public override long GetDPSHero() => StatProductDps();
}
