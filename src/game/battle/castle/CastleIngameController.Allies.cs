namespace Quintar.Game.Battle.Castle;

// The four side places for allies. The castle places none of its own, so what it passes on reaches only allies that
// someone else has put there.
public sealed partial class CastleIngameController
{
    public IWallAlly? leftHero1;
    public IWallAlly? rightHero1;
    public IWallAlly? leftHero2;
    public IWallAlly? rightHero2;

    /// <summary>By line-up key: 1 left, 2 right, 3 second left, 4 second right.</summary>
    public IWallAlly? AllySlot(int key) =>
        key switch
        {
            1 => leftHero1,
            2 => rightHero1,
            3 => leftHero2,
            4 => rightHero2,
            _ => null,
        };

    /// <summary>The slots whose key the ally line-up holds, in key order.</summary>
    IEnumerable<IWallAlly> LinedUpAllySlots() =>
        Enumerable.Range(1, 4).Where(listSupportHero.ContainsKey).Select(AllySlot).OfType<IWallAlly>();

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
