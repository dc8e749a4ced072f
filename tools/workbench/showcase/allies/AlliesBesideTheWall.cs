using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Allies;

/// <summary>
/// A campaign battle with allies in the castle's side places, for the showcase and the tests. The castle fields no
/// allies of its own, so this places them, and names each one's target as a castle that fielded them would.
/// </summary>
public static class AlliesBesideTheWall
{
    /// <summary>A zombie's health is this many times its own, so that the fight goes on.</summary>
    const float Toughness = 400;

    /// <summary>Opens a level of the middle save, with the skills used by themselves, and waits until the squad stands.</summary>
    public static CastleIngameController Battle(Driver game, int zone = 2, int stage = 4, bool autoSkill = true)
    {
        BattleOpening.Open(game, "middle", zone, stage);
        Prefs.SetInt(MainHeroIngame.AutoSkillKey, autoSkill ? 1 : 0);
        game.Until(() => CastleIngameController.GetInstance() is { isFinishLoad: true }, "the squad on the wall");
        return CastleIngameController.GetInstance()!;
    }

    /// <summary>A new ally of the player's; a cooldown given here is its own, not the definition's.</summary>
    public static CharacterModel Ally(int id, int evolution = 1, float? coolDown = null)
    {
        var row = GameItemManager.GetInstance().GrantAlly(id)!;
        var ally = PlayerState.Model.GetAlliesHeroWithID(row.indexHero)!;
        (ally.evolutionLevel, row.evolutionLevel) = (evolution, evolution);
        if (coolDown is { } seconds && ally.skillList is [var skill, ..])
        {
            var own = DataJson.Read<SkillModel>(DataJson.Write(skill))!;
            own.coolDown = seconds;
            ally.skillList = [own];
        }

        return ally;
    }

    /// <summary>Puts the ally in the slot of that key, in the castle's line-up, and has it attack the nearest enemy.</summary>
    public static SupportHeroInGameController Place(CastleIngameController castle, int key, CharacterModel ally)
    {
        var slot = (AlliesHeroIngame)castle.AllySlot(key)!;
        castle.listSupportHero[key] = ally;
        slot.SetAlliesHero(ally);
        slot.Node.Attach(new NearestEnemyOrders { slot = slot });
        return slot.heroController!;
    }

    /// <summary>A standing zombie of the roster, where a wave would put one.</summary>
    public static Enemy Zombie(float x, float y, int id = 1)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(id)!);
        (model.blood, model.speed) = (model.blood * Toughness, 0);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(id)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    /// <summary>A knot of zombies before the wall, close enough together for a bolt to jump between them.</summary>
    public static List<Enemy> Knot(float x = 0, float y = 1.5f) =>
        [Zombie(x, y), Zombie(x - 1.6f, y + 1.2f, 2), Zombie(x + 1.6f, y + 1.4f, 3), Zombie(x, y + 2.8f, 4)];

    /// <summary>Every frame, the attack request that the battle leaves to its holder.</summary>
    sealed class NearestEnemyOrders : Behaviour
    {
        public AlliesHeroIngame slot = null!;

        protected override void OnUpdate()
        {
            if (GamePlayController.instance?.EnemyOnRange?.Get<ListEnemyOnRange>() is not { } sensor)
                return;

            var nearest = sensor
                .listEnemy.Select(node => node.Get<Enemy>())
                .Where(enemy => Targets.IsTargetable(enemy))
                .MinBy(enemy => Vector2.Distance(enemy!.Node.Point, Node.Point));
            if (nearest != null)
                slot.Attack(nearest);
        }
    }
}
