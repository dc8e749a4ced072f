/*
 * Gives the relay a separate type for each moment, so they can be told apart on one node; the clip
 * event itself still comes from `eventName`, which none sets here.
 */
namespace Quintar.Game.Heroes.Main;

// Each names the moment that its relay marks.

public sealed class AttackStartEvent : HeroEventDetail;

public sealed class AttackEndEvent : HeroEventDetail;

public sealed class MoveEndEvent : HeroEventDetail;

public sealed class Skill1StartEvent : HeroEventDetail;

public sealed class Skill1EndEvent : HeroEventDetail;

public sealed class Skill2StartEvent : HeroEventDetail;

public sealed class Skill2EndEvent : HeroEventDetail;

public sealed class Skill3StartEvent : HeroEventDetail;

public sealed class Skill3EndEvent : HeroEventDetail;
