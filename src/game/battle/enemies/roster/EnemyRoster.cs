/*
 * Turns a table of looks into one template per enemy, once, when the class is first used. Lookups
 * go by position and not by the id written in an entry, so the table has to run from 1 without
 * gaps. EnemySkillArt comes back here through Of for the minions that a summoning skill calls.
 */
using Quintar.Game.Battle.Enemies.Buffs;
using Quintar.Game.Battle.Enemies.Kinds;

namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>The templates of every enemy and boss, in the order of their ids.</summary>
public static class EnemyRoster
{
    /// <summary>
    /// Carried by the banner-bearer's aura as a PureValue, separately from its RallyBanner skill.
    /// </summary>
    const float AuraArmour = 8;
    /// <summary>
    /// Shared by entries 25 and 26, which reuse the pictures of 16 and 2.
    /// </summary>
    const float MinionScale = 0.75f;

    /// <summary>
    /// Add new enemies at the end: taking out entry 5, for example, would make Of(6) return the
    /// thornback, id 7. EnemySkillArt also names 25 and 26 by number. Kind is a delegate, so a
    /// behaviour is made when it is called and not shared through the table.
    /// </summary>
    static readonly EnemyLook[] looks =
    [
        new(1, "enemies/shambler"),
        new(2, "enemies/jester"),
        new(3, "enemies/crawler"),
        new(4, "enemies/grave-hound"),
        new(5, "enemies/bog-toad") { Kind = () => new Vadedo7(), SkillID = EnemySkillArt.BogSpit },
        new(6, "enemies/door-knight") { IgnoresKnockBack = true },
        new(7, "enemies/thornback") { Kind = () => new Vadedo7(), SkillID = EnemySkillArt.ThornVolley },
        new(8, "enemies/war-drummer") { SkillID = EnemySkillArt.WarDrum },
        new(9, "enemies/mummy"),
        new(10, "enemies/plague-doctor") { SkillID = EnemySkillArt.FoulRemedy },
        new(11, "enemies/banner-bearer")
        {
            SkillID = EnemySkillArt.RallyBanner,
            Aura = new BuffInfo
            {
                EnemyId = 11,
                Buff = BuffType.Armor,
                ValueType = BuffValueType.PureValue,
                BuffValue = AuraArmour,
            },
        },
        new(12, "enemies/brute") { IsHeavy = true, IgnoresKnockBack = true },
        new(13, "enemies/stone-hurler") { Kind = () => new Vadedo7(), SkillID = EnemySkillArt.BoulderToss },
        new(14, "enemies/bloater") { IsHeavy = true },
        new(15, "enemies/yeti") { IsHeavy = true },
        new(16, "enemies/bone-bat") { ZigZags = true },
        new(17, "enemies/necromancer") { SkillID = EnemySkillArt.RaiseDead },
        new(18, "enemies/cyclops")
        {
            Kind = () => new Vadedo7(),
            SkillID = EnemySkillArt.BurningGaze,
            HasLaserEyes = true,
        },
        new(19, "enemies/scarab"),
        new(20, "enemies/scarecrow"),
        new(21, "bosses/mother-thorn") { Kind = () => new BossVadedo1(), SkillID = EnemySkillArt.ThornStorm },
        new(22, "bosses/stone-golem")
        {
            Kind = () => new BossVadedo1(),
            SkillID = EnemySkillArt.Landslide,
            HasLaserEyes = true,
            IsHeavy = true,
        },
        new(23, "bosses/azuhan") { Kind = () => new BossVadedo1(), SkillID = EnemySkillArt.Hellfire },
        new(24, "bosses/black-hand") { Kind = () => new BossVadedo1(), SkillID = EnemySkillArt.CallTheHorde },
        // Summoned minions. Their numbers grow with the level number itself, so their own are small.
        new(25, "enemies/bone-bat") { ZigZags = true, Scale = MinionScale },
        new(26, "enemies/jester") { Scale = MinionScale },
    ];

    /// <summary>
    /// Must stay below looks, as static fields are initialised in the order they are written; above
    /// it, looks would still be null and Select would throw.
    /// </summary>
    static readonly EnemyTemplate[] templates = [.. looks.Select(look => EnemyLayout.Template(look))];

    /// <summary>Entry <c>id − 1</c> is the enemy of that id.</summary>
    public static IReadOnlyList<EnemyTemplate> All => templates;

    /// <summary>
    /// Runs parallel to All: the same index gives the look and the template of one enemy.
    /// </summary>
    public static IReadOnlyList<EnemyLook> Looks => looks;

    /// <summary>
    /// Of(1) reads index 0 and Of(26) index 25; an id outside the table, such as 0 or 27, gives
    /// null instead of throwing.
    /// </summary>
    public static EnemyTemplate? Of(int enemyID) => templates.ElementAtOrDefault(enemyID - 1);
}
