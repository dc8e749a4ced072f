/*
 * Builds showcase entries from the enemy roster: a fight at the wall for each enemy, a scene for
 * each one with a skill, a power pose for each boss, and line-ups of both groups. A battle scene
 * opens the same battle first, spawns its enemy with a model of its own, then waits for the moment
 * to show. Spawning reads the heroes' damage from the running castle, so it has to come after the
 * opening. Where shots would spoil the scene, fire is held between those two steps.
 */
using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Game.Battle.Enemies.Skills;
using Quintar.Game.Heroes.Main;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Enemies;

/// <summary>
/// Each enemy in a real battle: it walks to the wall, beats it while the heroes shoot it, and dies. Each skill at its
/// moment, and each boss showing its power.
/// </summary>
sealed class EnemyShowcase : IShowcase
{
    /// <summary>How long the heroes need to bring one down, once it is at the wall.</summary>
    const float SecondsOfHits = 4;

    /// <summary>The heroes are all on the wall by then.</summary>
    const float HeroesReady = 3.5f;

    const float SecondsOfWalk = 3;
    const float Patience = 40;

    /// <summary>
    /// Reading this builds the whole list, so the skill data is looked up at that point, before any
    /// battle is open. The battles themselves run only when an entry's action is called.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            Entry.Of("enemies/roster", Parade, seconds: 0.1f),
            Entry.Of("enemies/bosses", Bosses, seconds: 0.1f),
            new("enemies/intake", game => Intake(game)),
            .. EnemyRoster.Looks.Select(look => new Entry($"enemies/{Name(look)}", game => AtTheWall(game, look))),
            .. EnemyRoster.Looks.Where(look => look.SkillID != null).Select(SkillEntry),
            .. EnemyRoster
                .Looks.Where(look => look.IsBoss)
                .Select(look => new Entry($"enemies/power/{Name(look)}", game => ShowingPower(game, look))),
        ];

    /// <summary>
    /// Keeps what follows the last slash, so "a/b/crow" gives "crow". Two figures with the same
    /// last part would get the same entry name.
    /// </summary>
    static string Name(EnemyLook look) => look.Figure.Split('/')[^1];

    static Entry SkillEntry(EnemyLook look)
    {
        // Needs a look with a skill, which the filter in Entries ensures.
        var skill = VadedoSkill.GetSkillWithID(look.SkillID!.Value)!;
        string name = skill.skillName.ToLowerInvariant().Replace(' ', '-');
        return new Entry($"enemies/skills/{name}", game => UsingSkill(game, look, skill));
    }

    static void AtTheWall(Driver game, EnemyLook look)
    {
        OpenBattle(game);
        var model = Model(look.Id);
        // The start height is half the speed, but at least 1 above the wall: speed 4 gives 3 * 4 /
        // 6 = 2, while speed 1 gives 0.5 and is raised to 1. A zigzagging enemy starts 3 higher.
        float y = Battlefield.WallY + MathF.Max(1, SecondsOfWalk * model.speed / 6) + (look.ZigZags ? 3 : 0);
        // The health must cover the walk as well as the hits: 4 + 3 = 7 seconds of fire, or 4 + 3
        // * 4 = 16 for one that zigzags.
        var enemy = Spawn(look, model, 0, y, SecondsOfHits + SecondsOfWalk * (look.ZigZags ? 4 : 1));
        game.Until(() => enemy.heathObj!.ActiveSelf, "the first hit", Patience);
        game.Wait(1.2f);
    }

    static void UsingSkill(Driver game, EnemyLook look, VadedoSkillModel skill)
    {
        OpenBattle(game);
        HoldFire();
        var model = Model(look.Id);
        bool volley = skill.skillID == VadedoSkill.VolleySkill;
        // Only the volley's caster keeps its speed, and it starts higher up, at 3.6. The others
        // are pinned at 1.5 by a zero speed, set before the model reaches the enemy.
        if (!volley)
            model.speed = 0;
        var caster = Spawn(look, model, 0, volley ? 3.6f : 1.5f, seconds: 60);
        float clip = caster.skeletonAnimation!.DurationOf("skill");
        // A buff gets two motionless companions, one on either side of the caster, so that there
        // is someone to receive it.
        if (skill.skillType == VadedoSkillType.Buff)
            foreach (float x in new[] { -1.3f, 1.3f })
                Spawn(EnemyRoster.Looks[0], Still(Model(1)), x, 1.2f, seconds: 60);

        if (volley)
        {
            var thrower = caster.Node.Need<VadedoSkill>();
            // The volley's moment is found by watching the thrower's flag, not by counting the
            // cooldown. The scene then ends three quarters into the clip: 1.5 after the flag for a
            // clip of 2.
            game.Until(() => thrower.isUsedSkill, "the volley", Patience);
            game.Wait(clip * 0.75f);
            return;
        }

        // The other skills are timed from the cooldown plus a share of the clip. With a clip of
        // 1.5, an attack adds 1.5 / 1.5 + 0.6 = 1.6 and a buff 2.2; the remaining types add 0.1
        // for each enemy counted in the skill, so 2.1 for three.
        game.Wait(
            skill.cooldown
                + skill.skillType switch
                {
                    VadedoSkillType.Buff => clip + 0.7f,
                    VadedoSkillType.Attack => clip / 1.5f + 0.6f,
                    _ => clip + 0.1f * skill.numbEnemy + 0.3f,
                }
        );
    }

    static void Intake(Driver game)
    {
        OpenBattle(game);
        HoldFire();
        DamageIntake.Show(game, seconds: 3);
    }

    static void ShowingPower(Driver game, EnemyLook look)
    {
        OpenBattle(game);
        HoldFire();
        var boss = Spawn(look, Model(look.Id), 0, 3, seconds: 60);
        // The clip may still be null at first, hence the null check inside the condition.
        game.Until(() => boss.skeletonAnimation!.Clip?.Name == "power", "the power pose", Patience);
        game.Wait(0.8f);
    }

    static void OpenBattle(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 3, stage: 5);
        game.Wait(HeroesReady);
    }

    /// <summary>So that a skill is seen, and not lost among the hits.</summary>
    static void HoldFire()
    {
        foreach (var hero in Stage.FindAll<MainHeroAuto>())
            hero.autoAttack = false;
    }

    static EnemyModel Model(int id)
    {
        // The speed and blood changes made here are written to this new model, not to the one
        // GameDataManager hands out. The id must exist in the game data.
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(id)!);
        return model;
    }

    static EnemyModel Still(EnemyModel model)
    {
        model.speed = 0;
        return model;
    }

    /// <summary>Strong enough to stand up to the heroes for that long.</summary>
    static Enemy Spawn(EnemyLook look, EnemyModel model, float x, float y, float seconds)
    {
        float dps = CastleIngameController.GetInstance()?.heroDPS ?? 0;
        // Blood is only ever raised: at 100 damage a second for 7 seconds, an enemy with 300 gets
        // 700 and one with 900 keeps it. Without a castle the damage counts as 0 and the model's
        // own blood stays. It is set before SetEnemy receives the model.
        model.blood = MathF.Max(model.blood, dps * seconds);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(look.Id)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    /// <summary>The enemies side by side on the ground of a battle, at the size they fight at.</summary>
    static Node Parade() =>
        Ground([.. EnemyRoster.Looks.Where(look => !look.IsBoss)], perRow: 5, cell: new Vector2(2.4f, 3.6f), top: 7.5f);

    static Node Bosses() =>
        Ground([.. EnemyRoster.Looks.Where(look => look.IsBoss)], perRow: 2, cell: new Vector2(6, 8.5f), top: 2);

    static Node Ground(EnemyLook[] looks, int perRow, Vector2 cell, float top)
    {
        var field = new Node("Parade").With(new SpriteView("fields/mirkwood") { Layer = DrawLayers.Ground });
        for (int i = 0; i < looks.Length; i++)
        {
            // Columns are centred on x = 0 and rows go down from the top. With five to a row,
            // index 7 is column 2 of row 1: x = 0, y = 7.5 - 3.6 = 3.9. The row number relies on
            // the integer division happening before the multiplication.
            var at = new Vector2((i % perRow - (perRow - 1) / 2f) * cell.X, top - i / perRow * cell.Y);
            EnemyRoster.Of(looks[i].Id)!.Create(at.WithZ(Battlefield.EnemyZ), 0, field);
        }

        return field;
    }
}
