namespace Quintar.Game.Heroes.Main;

// A hero shoots several times a second; its aimed shots wait in a list of its own rather than in a routine each.
public partial class MainHeroIngameController
{
    readonly AimedShots aimedShots = new();

    // As a routine would, the shots in the air end when the hero leaves the wall.
    protected override void OnDisabled() => aimedShots.Clear();

    sealed class AimedShots
    {
        readonly List<Shot> waiting = [];

        public void Fire(MainHeroIngameController hero, bool throughFront)
        {
            if (Targets.IsTargetable(hero.targetEnemy))
                waiting.Add(new Shot(throughFront, Now + ShotDelay, null, default, false));
        }

        public void Advance(MainHeroIngameController hero)
        {
            for (int i = 0; i < waiting.Count; i++)
            {
                var shot = waiting[i];
                if (Now < shot.Due)
                    continue;

                if (shot.Struck == null && hero.Strike(shot.ThroughFront, out var struck, out var point, out bool crit))
                {
                    waiting[i] = shot with { Due = Now + ShotDelay, Struck = struck, Point = point, Crit = crit };
                    continue;
                }

                if (shot.Struck.Exists())
                    hero.ShowBlood(shot.Struck, shot.Point, shot.Crit);
                waiting.RemoveAt(i--);
            }
        }

        public void Clear() => waiting.Clear();

        readonly record struct Shot(bool ThroughFront, float Due, Enemy? Struck, Vector2 Point, bool Crit);
    }
}
