/*
 * Turns an item's skillID into its effect in battle. A SkillControl starts its own cooldown and
 * then calls UsedSkill, which spawns a pooled plane or launcher, heals the castle or gives the
 * focus buff. Stock, price and cooldown belong to the buttons, so nothing here checks them. The
 * templates are set from outside, and an item whose template is null does nothing. OnCreated
 * publishes the manager through Shared, where buttons without a manager of their own look for it.
 */
using Quintar.Game.Heroes.Cannons;

namespace Quintar.Game.Heroes.Support;

/// <summary>Runs the consumable battle items: planes, bombs, rockets, the castle's heal and the squad's focus.</summary>
public sealed class InGameSkillManager : Behaviour
{
    public const int SupplyPlane = 1;
    public const int Heal = 2;
    public const int Nuclear = 3;
    /// <summary>
    /// UsedSkill has no case for this number: SkillGastankControl throws the tank itself, and
    /// ConsumableBarLayout chooses that control by this number.
    /// </summary>
    public const int GasTank = 4;
    public const int Focus = 5;
    public const int Bomber = 6;
    public const int Rockets = 7;
    public const int NuclearToo = 8;

    const float HealPercent = 25;
    const float FocusCrit = 100;
    const float FocusSeconds = 30;
    const float LauncherLife = 10;
    const float HealEffectSeconds = 2;
    const string FocusIcon = "Assets/Resources/Sprites/skill_icon.png+Skill_H01_2";
    /// <summary>
    /// PlaneFlight changes only Y, so a plane placed here flies up the middle: the bomber covers
    /// the 30 units from -14 to 16 in 4.5 seconds.
    /// </summary>
    public static readonly Vector3 LaunchPoint = new(0, -14, 0);

    public CastleIngameController? _castleIngameController;
    public Template? airPlaneSupply;
    public Template? airPlaneBombming;
    public Template? tomahawkSpawn;
    public Template? airPlaneNuclear;
    public List<SkillControl> listSkill = [];
    public List<SkillControl> listSkill2 = [];
    public Node? healEffect;

    Later<Node>? healFades;

    // One focus for the battle: it lasts less than its item's cooldown, so two never run at once.
    SkillModel? focus;

    public static InGameSkillManager? _instance => Shared<InGameSkillManager>.Value;

    public static InGameSkillManager? GetInstance() => _instance;

    /// <summary>
    /// The fallback is looked up at each use and not stored, so it follows whichever castle
    /// controller is current.
    /// </summary>
    CastleIngameController? Castle => _castleIngameController ?? CastleIngameController.GetInstance();

    public void UsedSkill(int skillID)
    {
        switch (skillID)
        {
            case SupplyPlane:
                CallAirPlaneSupply();
                break;
            case Heal:
                HealthCastle(HealPercent);
                break;
            case Nuclear or NuclearToo:
                CallAirPlaneNuclear();
                break;
            case Focus:
                Castle?.BulfFromSkill(focus ??= FocusSkill(), null!);
                break;
            case Bomber:
                CallAirPlaneBombming();
                break;
            case Rockets:
                SpawmTomahawk();
                break;
        }
    }

    /// <summary>Adds to the stock through the battle's button of that item; an item that no button carries gets nothing.</summary>
    public void InCreaseItemSkill(int skillID, int numb)
    {
        // When both lists carry the item, the button in listSkill2 takes the goods, and only that
        // button rewrites its count.
        var button = listSkill2.Find(control => control.skillID == skillID)
            ?? listSkill.Find(control => control.skillID == skillID);
        button?.InCreaseSkillNumb(numb);
    }

    public void HealthCastle(float pecent)
    {
        Castle?.HealFromHero(pecent);
        if (healEffect == null)
            return;

        // Switching off first makes a glow still showing from an earlier heal start again.
        healEffect.SetActive(false);
        healEffect.SetActive(true);
        Rerun((healFades ??= new(static glow => glow.SetActive(false))).Of(HealEffectSeconds, healEffect));
    }

    public void CallAirPlaneSupply()
    {
        // Unlike the other planes, this one starts at the manager's own position and is sent off
        // by CallAirPlane, as its template has no PlaneFlight.
        if (airPlaneSupply != null)
            Pools.Items.Spawn(airPlaneSupply, Node.Position).Need<AirPlaneSupply>().CallAirPlane();
    }

    public void CallAirPlaneNuclear()
    {
        if (airPlaneNuclear == null)
            return;

        var plane = Pools.Items.Spawn(airPlaneNuclear, LaunchPoint);
        plane.GetBelow<AirPlaneNuclearBomb>()?.CallAirPlaneNuclear();
    }

    public void CallAirPlaneBombming()
    {
        // Spawning is enough: PlaneFlight starts the crossing when the plane is enabled and calls
        // FinishBombing at its end.
        if (airPlaneBombming != null)
            Pools.Items.Spawn(airPlaneBombming, LaunchPoint);
    }

    public void SpawmTomahawk()
    {
        if (tomahawkSpawn == null)
            return;

        var launcher = Pools.Items.Spawn(tomahawkSpawn, LaunchPoint);
        launcher.Get<RocketLauncher>()?.SpawnRocket();
        // The return to the pool is booked at launch, ten seconds ahead, whether or not a
        // RocketLauncher was found.
        Pool.Despawn(launcher, LauncherLife);
    }

    /// <summary>One of each plane and the launcher, ready from the battle's start, as each item is used seconds apart.</summary>
    protected override void OnStarted()
    {
        foreach (var template in (ReadOnlySpan<Template?>)[airPlaneSupply, airPlaneNuclear, airPlaneBombming])
            if (template != null)
                GamePlayController.ReadyAhead(Pools.Items, template);
        // The launcher's layout readies it without being given a template, so tomahawkSpawn only
        // decides whether that happens.
        if (tomahawkSpawn != null)
            RocketLauncherLayout.ReadyAhead();
    }

    static SkillModel FocusSkill() =>
        new()
        {
            skillID = Focus,
            critBuf = FocusCrit,
            duaration = FocusSeconds,
            Kind = SkillKind.Active,
            skillTypes = SkillType.BulfOne,
            targetType = SkillTarget.Hero,
            spritePath = FocusIcon,
        };

    protected override void OnCreated() => Shared<InGameSkillManager>.Value = this;

    protected override void OnDestroyed()
    {
        // A newer manager may already hold the shared slot; only the current holder may empty it.
        if (_instance == this)
            Shared<InGameSkillManager>.Drop();
    }
}
