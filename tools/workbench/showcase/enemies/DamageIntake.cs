using Quintar.Game.Battle.Enemies.Roster;

namespace Quintar.Workbench.Showcase.Enemies;

/// <summary>A row of zombies, each taking one kind of hit over and over: the ways in which weapons hurt them.</summary>
static class DamageIntake
{
    const float Every = 0.8f;
    const float Gap = 2.3f;
    const float RowY = 2.5f;

    /// <summary>Far enough below the first row that the numbers of its hits do not rise into that row's captions.</summary>
    const float RowGap = 5;
    const float CaptionSize = 30;

    /// <summary>Under the target's feet, clear of the numbers that rise from its hits.</summary>
    const float CaptionY = -0.9f;
    static readonly Color ink = Color.Parse("#1d1430");
    static readonly Color paper = Color.Parse("#fff4dc");

    static readonly (string Caption, Action<Enemy> Hit)[] hits =
    [
        ("shot", enemy => enemy.AttachByHero(Shot(60, crit: 30), Vector2.UnitY, false, false)),
        ("blast", enemy => enemy.AttachByHero(Shot(60, fallBack: 40), false)),
        ("chain", enemy => enemy.AttachByHero(Shot(60), false, 70)),
        ("frost", enemy => enemy.AttachByEffect(Shot(0, slow: 60), false)),
        ("stun", enemy => enemy.AttachByHero(Shot(20, stun: 0.6f), false)),
        ("passive", enemy =>
            enemy.TakeDamage(0, 120, Vector2.UnitY, new CharacterPassive { BaseHeroDamagePercent = 50 }, "")
        ),
        ("lava", enemy => enemy.AttackByLarvaTrap(0.06f)),
        ("reflect", enemy => enemy.OnHitDamage(40, 0.2f, 2)),
    ];

    /// <summary>Falls to the shot; the others are healed whole again once in a while.</summary>
    public static void Show(Workbench.Driving.Driver game, float seconds)
    {
        for (int i = 0; i < hits.Length; i++)
        {
            float x = (i % 4 - 1.5f) * Gap;
            float y = RowY - (i < 4 ? 0 : RowGap);
            var target = Target(x, y);
            var (caption, hit) = hits[i];
            target.Node.Add(Caption(caption).Placed(0, CaptionY));
            target.Node.Attach(new Striker(hit, heals: i > 0));
        }

        game.Wait(seconds);
    }

    static Enemy Target(float x, float y)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(1)!);
        (model.speed, model.blood) = (0, 900);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(1)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    static Node Caption(string text) =>
        new Node("Caption").With(
            new Label(text, CaptionSize)
            {
                // The workbench's own caption names a kind of hit; no player reads it.
                IsFromOutside = true,
                Layer = DrawLayers.Texts,
                Color = paper,
                Outline = 0.15f,
                OutlineColor = ink,
            }
        );

    static HeroDataModel Shot(float damage, float crit = 0, float fallBack = 0, float slow = 0, float stun = 0) =>
        new()
        {
            damage = damage,
            CritRate = crit,
            crit = 50,
            fallBack = fallBack,
            slow = slow,
            timeSlow = slow > 0 ? 1 : 0,
            stun = stun,
            percentEffect = 100,
        };

    /// <summary>Hits its enemy at a steady beat.</summary>
    sealed class Striker(Action<Enemy> hit, bool heals) : Behaviour
    {
        const float HealBelow = 0.3f;

        protected override void OnStarted() => Schedule(nameof(Striker), Every, Strike, repeatEvery: Every);

        void Strike()
        {
            var enemy = Node.Need<Enemy>();
            if (enemy.enemyStatus == EnemyStatus.Die)
                return;

            hit(enemy);
            if (heals && enemy.blood < enemy.startBlood * HealBelow)
                enemy.RecoverHP(100);
        }
    }
}
