namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>Kept beside the upgrade lesson on its overlay; the lesson itself holds every rule.</summary>
public sealed class TutorialUpgradeWeaponControl : Behaviour;
