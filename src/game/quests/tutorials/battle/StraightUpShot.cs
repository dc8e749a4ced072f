namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>The skill lesson's shot: the lent hero's first skill, fired straight up the road at whatever comes.</summary>
public static class StraightUpShot
{
    /// <summary>Units up the field; a line skill only takes the direction.</summary>
    const float Reach = 10;

    public static void Fire(CastleIngameController castle)
    {
        if (castle.TeamSlots[0].Shooter() is not { CurHero: { } hero } shooter)
            return;
        if (hero.skillList.FirstOrDefault() is not { } skill)
            return;

        var up = new Vector2(0, Reach);
        if (skill.skillTypes == SkillType.Line)
        {
            shooter._skill1Data.GetDataFromSkill(skill, hero);
            shooter.UsedSkill1(up);
        }
        else
        {
            shooter.UsedSkill(skill, shooter.Node.Position + up.WithZ(), null);
        }
    }
}
