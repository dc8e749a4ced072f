namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A hero's air strike: a plane crosses the screen and, three seconds in, the skill's bombs fall on random spots. A
/// pooled one keeps its flight and its bombing, and plays them again at every call.
/// </summary>
public sealed class AirStrikeSkillControl : Behaviour
{
    const float FlightSeconds = 5;
    const float FirstBombAfter = 3;
    const float RemoveAfter = 2;

    public Vector3 startPos = new(-8, -8, 0);
    public Vector3 endPos = new(8, 14, 0);
    public Node? airPlane;
    public Template? bombTemplate;
    public HeroDataModel? _heroDataModel;
    public MainHeroIngameController? mainHero;
    public Node? _tranfrom;
    public SkillModel? curSkillModel;

    Tween? flight;
    Bombing? bombing;

    public void SeSkillData(SkillModel skillDataModel, MainHeroIngameController _mainHero)
    {
        mainHero = _mainHero;
        _tranfrom = Node;
        curSkillModel = skillDataModel;
        Node.SetActive(false);
        Node.Position = startPos;
        airPlane?.SetActive(true);
        Node.SetActive(true);
        (flight ??= Node.TweenMove(endPos, FlightSeconds)).Replay(endPos, FlightSeconds);
        _heroDataModel ??= new HeroDataModel();
        _heroDataModel.GetDataFromSkill(skillDataModel, _mainHero.CurHero);
        Rerun(bombing ??= new(this));
    }

    /// <summary>The skill's bombs, a tenth to a fifth of a second apart, then back to the pool a while later.</summary>
    sealed class Bombing(AirStrikeSkillControl strike) : Steps
    {
        int dropped;

        protected override Wait? Take()
        {
            if (At++ == 0)
            {
                dropped = 0;
                return Wait.Seconds(FirstBombAfter);
            }

            if (dropped < strike.curSkillModel!.numbAttack)
            {
                dropped++;
                Drop();
                return Wait.Seconds(Rng.Range(0.1f, 0.2f));
            }

            Pool.Despawn(strike.Node, RemoveAfter);
            return null;
        }

        void Drop()
        {
            var at = new Vector3(Rng.Range(-4, 4), Rng.Range(-1, 9), 0);
            if (strike.bombTemplate != null)
                Pools
                    .Items.Spawn(strike.bombTemplate, at)
                    .Need<AirStrikeBombControl>()
                    .DropBomb(strike._heroDataModel!, strike.curSkillModel!);
        }
    }
}
