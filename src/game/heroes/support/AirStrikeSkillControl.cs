namespace Quintar.Game.Heroes.Support;

/// <summary>A hero's air strike: a plane crosses the screen and, three seconds in, the skill's bombs fall on random spots.</summary>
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

    public void SeSkillData(SkillModel skillDataModel, MainHeroIngameController _mainHero)
    {
        mainHero = _mainHero;
        _tranfrom = Node;
        curSkillModel = skillDataModel;
        Node.SetActive(false);
        Node.Position = startPos;
        airPlane?.SetActive(true);
        Node.SetActive(true);
        Node.TweenMove(endPos, FlightSeconds);
        _heroDataModel ??= new HeroDataModel();
        _heroDataModel.GetDataFromSkill(skillDataModel, _mainHero.CurHero);
        Run(DropBomb());
    }

    public IEnumerator<Wait> DropBomb()
    {
        yield return Wait.Seconds(FirstBombAfter);
        for (int i = 0; i < curSkillModel!.numbAttack; i++)
        {
            var at = new Vector3(Rng.Range(-4, 4), Rng.Range(-1, 9), 0);
            if (bombTemplate != null)
                Pools
                    .Items.Spawn(bombTemplate, at)
                    .Need<AirStrikeBombControl>()
                    .DropBomb(_heroDataModel!, curSkillModel);
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
        }

        Node.Destroy(RemoveAfter);
    }
}
