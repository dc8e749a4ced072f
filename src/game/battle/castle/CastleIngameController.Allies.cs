namespace Quintar.Game.Battle.Castle;

// The four side places for allies. The castle places none of its own, so what it passes on reaches only allies that
// someone else has put there.
public sealed partial class CastleIngameController
{
    public AlliesHeroIngame? leftHero1;
    public AlliesHeroIngame? rightHero1;
    public AlliesHeroIngame? leftHero2;
    public AlliesHeroIngame? rightHero2;

    /// <summary>By line-up key: 1 left, 2 right, 3 second left, 4 second right.</summary>
    public AlliesHeroIngame? AllySlot(int key) =>
        key switch
        {
            1 => leftHero1,
            2 => rightHero1,
            3 => leftHero2,
            4 => rightHero2,
            _ => null,
        };

    /// <summary>The slots whose key the ally line-up holds, in key order.</summary>
    IEnumerable<AlliesHeroIngame> LinedUpAllySlots() =>
        Enumerable.Range(1, 4).Where(listSupportHero.ContainsKey).Select(AllySlot).OfType<AlliesHeroIngame>();

    void StunAllies(float seconds)
    {
        foreach (var slot in LinedUpAllySlots())
            slot.StunHero(seconds);
    }

    void BuffAllies(SkillModel skill)
    {
        foreach (var slot in LinedUpAllySlots())
            slot.BulfFromMainHeroSkill(skill);
    }
}
