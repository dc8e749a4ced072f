namespace Quintar.Game.Heroes.Kinds;

/// <summary>The knight fights up close: skill 1 strikes all around him, skill 3 lights a ring of blades.</summary>
public class MainHeroKnight : MainHeroKind
{
    const float StrikeClipShare = 1.5f;
    const float StrikeSeconds = 3;

    /// <summary>The area of skill 1, hidden until it strikes.</summary>
    public HeroSkillControll? skill1Control;

    /// <summary>The areas of skill 3.</summary>
    public Hero1Skill3Controll? skill3Control;

    // Kept, as each skill waits out its clip at every cast.
    readonly KeptSteps<Later<HeroDataModel>> strikes;
    readonly KeptSteps<Later<HeroDataModel>> blades;

    public MainHeroKnight()
    {
        strikes = Delayed<HeroDataModel>(Strike);
        blades = Delayed<HeroDataModel>(LightBlades);
    }

    public override void UsedSkill1(Vector2 direction)
    {
        var block = FillSkill(1);
        base.UsedSkill1(direction);
        if (!skill1Ready || skill1Control == null)
            return;

        DelayedCall(strikes, _skill1Asset.Duration / StrikeClipShare, block);
    }

    void Strike(HeroDataModel block)
    {
        var area = skill1Control!;
        area.SetHeroData(block);
        area.Node.SetActive(true);
        area.AttachEnemy();
        HideAfter(StrikeSeconds, area.Node);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        var block = FillSkill(3);
        base.UsedSkill3(direction);
        if (!skill3Ready || skill3Control == null)
            return;

        DelayedCall(blades, _skill3Asset.Duration / StrikeClipShare, block);
    }

    void LightBlades(HeroDataModel block)
    {
        var areas = skill3Control!;
        areas.Node.SetActive(true);
        areas.SetHeroData(block);
        areas.ShowListCollider2dSkill();
    }

    public override long GetDPSHero() => PassiveBlockDps(passiveHits: 3);
}
