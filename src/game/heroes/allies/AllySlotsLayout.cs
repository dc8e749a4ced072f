namespace Quintar.Game.Heroes.Allies;

/// <summary>The castle's four side places for allies: on the two towers, and at their feet, above the skill bar.</summary>
public static class AllySlotsLayout
{
    const float TowerX = 4.9f;
    const float OnTowerY = Battlefield.WallY - 1.1f;
    const float FootX = 5.1f;
    const float FootY = Battlefield.WallY - 2.55f;

    /// <summary>Hands the castle its slots, by line-up key 1 to 4.</summary>
    public static Node Build(CastleIngameController castle)
    {
        var slots = new AlliesHeroIngame[4];
        var node = new Node("Allies").Holding(
            Slot("LeftHero1", -TowerX, OnTowerY, out slots[0]),
            Slot("RightHero1", TowerX, OnTowerY, out slots[1]),
            Slot("LeftHero2", -FootX, FootY, out slots[2]),
            Slot("RightHero2", FootX, FootY, out slots[3])
        );
        (castle.leftHero1, castle.rightHero1, castle.leftHero2, castle.rightHero2) = (
            slots[0],
            slots[1],
            slots[2],
            slots[3]
        );
        return node;
    }

    static Node Slot(string name, float x, float y, out AlliesHeroIngame slot) =>
        new Node(name).With(slot = new AlliesHeroIngame()).Placed(x, y);
}
