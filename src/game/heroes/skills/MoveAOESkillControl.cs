/*
 * Drags the area marker of one skill bar button and casts when the finger lets go. SetAoeSkillData
 * supplies skill, hero and button; OnUpdate moves the node, and the release goes to
 * ShowAoeSkillData, which casts through the hero and starts the button's cooldown. The node is
 * hidden after a cast, not destroyed, and is armed again when it is next enabled.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>The skill bar's area marker: it follows the finger, a little above it, and the release casts there.</summary>
public sealed class MoveAOESkillControl : Behaviour
{
    static readonly Vector2 fingerOffset = new(-1, 2);

    public Node? redCycle;
    public MainHeroIngameController? mainHero;
    public bool isUsedSkill;
    public Node? _tranfrom;
    public SkillInGameControl? skillInGameControl;
    public SkillModel? curSkillModel;

    SkillTouch touch;

    public void SetAoeSkillData(
        SkillModel skillDataModel,
        MainHeroIngameController mainHero,
        SkillInGameControl skillInGameControl
    )
    {
        (curSkillModel, this.mainHero, this.skillInGameControl) = (skillDataModel, mainHero, skillInGameControl);
        // The previous cast hid the ring, so it has to be shown again for this one.
        redCycle?.SetActive(true);
        Arm();
    }

    public void ShowAoeSkillData()
    {
        redCycle?.SetActive(false);
        // Casts at the marker's own position, so the finger offset counts for the hit as well as
        // for the picture.
        if (curSkillModel != null)
            mainHero?.UsedSkill(curSkillModel, Node.Position, null);
        Node.SetActive(false);
        skillInGameControl?.CoundownSkill();
    }

    void Arm()
    {
        isUsedSkill = true;
        touch.Arm();
    }

    protected override void OnCreated() => _tranfrom = Node;

    protected override void OnEnabled() => Arm();

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        // A finger at (2, 1) puts the marker at (1, 3), where the finger does not cover it.
        if (SkillTouch.Held)
            Node.Position = (SkillTouch.Point + fingerOffset).WithZ();
        if (!touch.Released)
            return;

        isUsedSkill = false;
        ShowAoeSkillData();
    }
}
