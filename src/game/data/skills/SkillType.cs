/*
 * Sorts skills by form; a SkillModel whose skillTypes is not set reads as Line, the zero value.
 */
namespace Quintar.Game.Data.Skills;

public enum SkillType
{
    Line,
    CycleAoe,
    BulfAll,
    BulfOne,
    Aura,
    AOEBuyTime,
    Passive,
    CallPlane,
}
