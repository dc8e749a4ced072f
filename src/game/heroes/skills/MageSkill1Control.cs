/*
 * Lets a finger place an area, then removes it four seconds after the release. Creation arms the
 * touch and SetAoeSkillData arms it again after sizing the ring. OnUpdate moves the node while the
 * finger is held, and the release leads through ShowAoeSkillData to the HideAoeSkill routine,
 * which destroys the node.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>The ice area that the player drags into place. What it does there comes with its owner's template.</summary>
public sealed class MageSkill1Control : Behaviour
{
    const float LargestRange = 8;
    const float Life = 4;

    public Node? redCycle;
    public HeroDataModel? _skillDataModel;
    public MainHeroIngameController? mainHero;
    public bool isUsedSkill;
    public Node? _tranfrom;

    SkillTouch touch;
    bool isLeaving;

    public void SetAoeSkillData(HeroDataModel skillDataModel, MainHeroIngameController mainHero)
    {
        (_skillDataModel, this.mainHero) = (skillDataModel, mainHero);
        // The cap comes before the scaling below, so a range of 10 gives a ring of 8.
        if (skillDataModel.atkRange > LargestRange)
            skillDataModel.atkRange = LargestRange;
        redCycle?.SetActive(true);
        redCycle?.Scaled(skillDataModel.atkRange);
        Arm();
    }

    public void ShowAoeSkillData()
    {
        redCycle?.SetActive(false);
        // Once the routine has begun, a further call starts no second countdown to the same
        // Destroy.
        if (!isLeaving)
            Run(HideAoeSkill());
    }

    public IEnumerator<Wait> HideAoeSkill()
    {
        isLeaving = true;
        yield return Wait.Seconds(Life);
        Node.Destroy();
    }

    void Arm()
    {
        isUsedSkill = true;
        touch.Arm();
    }

    protected override void OnCreated()
    {
        _tranfrom = Node;
        Arm();
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        if (SkillTouch.Held)
            Node.Position = SkillTouch.Point.WithZ();
        if (!touch.Released)
            return;

        // Cleared first, so that the area stays where it was dropped for its remaining seconds and
        // later touches do not move it.
        isUsedSkill = false;
        ShowAoeSkillData();
    }
}
