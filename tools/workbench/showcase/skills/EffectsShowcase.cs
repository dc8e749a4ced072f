using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Workbench.Showcase.Skills;

/// <summary>
/// The skills that no campaign flow reaches yet, each hitting real zombies before the squad: the three-button panel,
/// the heroes' markers, the ice mage's effects, the grenade, the hero air strike and the help drone.
/// </summary>
sealed class EffectsShowcase : IShowcase
{
    const float Toughness = 30;

    public IEnumerable<Entry> Entries =>
        [
            new("skills/panel-area", PanelArea),
            new("skills/panel-rain", PanelRain),
            new("skills/ice-area", IceArea),
            new("skills/ice-volley", game => Effect(
                    game,
                    1.2f,
                    _ => Place(SkillEffectTemplates.IceVolley),
                    (volley, hero) =>
                    {
                        volley.SetMainHero(hero);
                        volley.UsedSkill(hero.skillList[1]);
                    }
                )),
            new("skills/snow-storm", game =>
                Effect<MageSkill3Control>(
                    game,
                    2.5f,
                    hero => Place(SkillEffectTemplates.SnowStorm),
                    (s, h) => s.SetMainHero(h, null)
                )
            ),
            new("skills/line-marker", LineMarker),
            new("skills/drag-marker", DragMarker),
            new("skills/grenade", game => Effect(game, 0.55f, _ => Place(SupportTemplates.Grenade), Throw)),
            new("skills/air-strike", AirStrike),
            new("skills/drone", Drone),
        ];

    /// <summary>The squad on the wall with a crowd of zombies in front; the first hero is handed back.</summary>
    static CharacterModel Field(Driver game)
    {
        game.Prepare("middle");
        var heroes = HeroesOnTheWall.OwnedHeroes();
        HeroesOnTheWall.Build(heroes);
        for (int i = 0; i < 10; i++)
            HeroesOnTheWall.Zombie(
                -4 + (i % 5) * 2,
                2 + (i / 5) * 2.5f,
                model => model.blood *= Toughness,
                id: 1 + i % 3
            );
        game.Wait(0.3f);
        return heroes[0];
    }

    static T Place<T>(Template<T> template)
        where T : Behaviour => template.Create(Stage.Scene);

    static void Effect<T>(Driver game, float seconds, Func<CharacterModel, T> make, Action<T, CharacterModel> use)
    {
        var hero = Field(game);
        var effect = make(hero);
        use(effect, hero);
        game.Wait(seconds);
    }

    static void Throw(GrenadeControl grenade, CharacterModel hero) =>
        grenade.ShowGrenade(new Vector3(0, -6, 0), new Vector3(0, 2.5f, 0), hero.skillList[0], hero);

    /// <summary>Rambo's third skill aimed by hand from the panel: the ring follows the finger, and the release strikes.</summary>
    static void PanelArea(Driver game)
    {
        Field(game);
        var rambo = PlayerState.Model.GetMainHeroWithId(1)!;
        // The area takes its numbers from the hero's third skill, a buff that hurts nothing of its own.
        (rambo.skillList[2].atkRange, rambo.skillList[2].damagePercentIncrease) = (2, 200);
        var buttons = Panel(game, rambo, out _);
        game.Wait(5.2f);
        game.Press(Sight.Middle(buttons[2].Node));
        Drag(game, new Vector2(-2, 2.5f));
        game.Wait(0.6f);
    }

    static void PanelRain(Driver game)
    {
        Panel(game, Field(game), out var aim);
        aim.UsedSkillAoeAllScene();
        game.Step();
        game.Tap(Camera.ToCanvas(new Vector2(0, 3)));
        game.Wait(1.1f);
    }

    static List<SkillHeroInGameUI> Panel(Driver game, CharacterModel hero, out SkillIngameController aim)
    {
        var row = SkillPanelLayout.Build(Stage.Scene, out aim);
        Stage.Add(Screen(12, row.At(Anchor.Bottom, 0, -60)));
        var buttons = row.GetAllBelow<SkillHeroInGameUI>();
        game.Step();
        foreach (var button in buttons)
            button.SetSkillData(Learned(hero, button.skillID), hero);
        return buttons;
    }

    static void IceArea(Driver game)
    {
        var hero = Field(game);
        var area = Place(SkillEffectTemplates.IceArea);
        area.SetAoeSkillData(
            SkillHits.FromSkill(hero.skillList[0], hero),
            Stage.Scene.GetBelow<MainHeroIngameController>()!
        );
        game.Press(Camera.ToCanvas(new Vector2(0, 0)));
        Drag(game, new Vector2(1, 3));
        game.Wait(0.3f);
    }

    static void LineMarker(Driver game)
    {
        Field(game);
        var hero = Stage.Scene.GetAllBelow<MainHeroIngameController>()[1];
        var marker = SkillEffectTemplates.LineMarker.Create(hero.bulletStartPos.Position, parent: Stage.Scene);
        marker.mainheroRedEyes = hero;
        game.Press(Camera.ToCanvas(new Vector2(0, 0)));
        game.Move(Camera.ToCanvas(new Vector2(2.5f, 4)));
        game.Wait(0.3f);
    }

    static void DragMarker(Driver game)
    {
        Field(game);
        Place(SkillEffectTemplates.DragMarker);
        game.Press(Camera.ToCanvas(new Vector2(0, 0)));
        game.Move(Camera.ToCanvas(new Vector2(-1.5f, 1)));
        game.Wait(0.3f);
    }

    static void AirStrike(Driver game)
    {
        var hero = Field(game);
        var caster = Stage.Scene.GetBelow<MainHeroIngameController>()!;
        var strike = Place(SupportTemplates.AirStrike);
        strike.SeSkillData(Tuned(hero.skillList[0], skill => (skill.numbAttack, skill.atkRange) = (8, 1.5f)), caster);
        game.Wait(3.9f);
    }

    /// <summary>The help drone on its path; a tap bursts it.</summary>
    static void Drone(Driver game)
    {
        Field(game);
        var drone = SupportTemplates.Drone.Create(new Vector3(-4, 6, 0), parent: Stage.Scene);
        drone.Node.TweenMove(new Vector3(3, 4, 0), 4);
        game.Wait(1.5f);
        game.Tap(Camera.ToCanvas(drone.Node.Point));
        game.Wait(0.2f);
    }

    /// <summary>The hero's skill of that number when it is learned, else its first, so that every button works.</summary>
    static SkillModel Learned(CharacterModel hero, int number) =>
        hero.skillList[number - 1] is var skill
        && hero.level >= skill.characterLevel
        && hero.evolutionLevel >= skill.characterEvolution
            ? skill
            : hero.skillList[0];

    /// <summary>A copy of a skill with other numbers, so that the hero's own stays as it is.</summary>
    static SkillModel Tuned(SkillModel skill, Action<SkillModel> tune)
    {
        var copy = DataJson.Read<SkillModel>(DataJson.Write(skill))!;
        tune(copy);
        return copy;
    }

    static void Drag(Driver game, Vector2 to)
    {
        game.Wait(0.1f);
        game.Move(Camera.ToCanvas(to));
        game.Wait(0.2f);
        game.Release(Camera.ToCanvas(to));
    }
}
