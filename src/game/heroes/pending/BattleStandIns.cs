namespace Quintar.Game.Heroes.Pending;

// What the heroes call of the battle's controllers that the enemies' stand-ins lack. Deleted when battle lands.
public static class BattleStandIns
{
    public static void MainHeroTakeBuff(
        this GamePlayController battle,
        Node target,
        SkillModel skill,
        CharacterModel? hero
    ) { }

    public static void SetBuffForAllies(this CastleIngameController castle, SkillModel skill) { }
}
