namespace Quintar.Game.Heroes.Main;

// A hero fires several times a second, so a shot's steps are made once and run again, not made anew as a routine.
public partial class MainHeroIngameController
{
    GunShot? gunShot;
    readonly KeptSteps<BlastLife> blastLives = new(static () => new BlastLife());

    /// <summary>A shot of the gun that the steps were handed, fired at their first step; it is over at once.</summary>
    sealed class GunShot(MainHeroIngameController hero) : Steps
    {
        BulletModel? bullet;

        public GunShot Of(BulletModel? fired)
        {
            bullet = fired;
            return this;
        }

        protected override Wait? Take()
        {
            switch (bullet?.bulletType)
            {
                case BulletType.Shotgun:
                    hero.Blast();
                    break;
                case BulletType.Rocket:
                    hero.Rocket(bullet);
                    break;
                case BulletType.Pistol or BulletType.Smg or BulletType.Assault:
                    hero.Aimed(throughFront: true);
                    break;
                case BulletType.Sniper:
                    hero.Aimed(throughFront: false);
                    break;
            }
            return null;
        }
    }

    /// <summary>A shotgun's blast: it stings for a moment, lingers, and goes back to its pool.</summary>
    sealed class BlastLife : Steps
    {
        Node blast = null!;
        Collider? sting;

        public BlastLife Of(Node spread)
        {
            (blast, sting) = (spread, spread.GetBelow<Collider>());
            return this;
        }

        protected override Wait? Take()
        {
            switch (At++)
            {
                case 0:
                    return Wait.Seconds(BlastHitSeconds);
                case 1:
                    sting?.Enabled = false;
                    return Wait.Seconds(BlastLingerSeconds);
                default:
                    Pool.Despawn(blast);
                    return null;
            }
        }
    }
}
