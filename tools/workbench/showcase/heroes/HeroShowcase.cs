using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Heroes;

/// <summary>The squad on the wall, shooting by itself and where the player holds the pointer.</summary>
sealed class HeroShowcase : IShowcase
{
    /// <summary>Tough enough to last the shot, so that the fight is still on.</summary>
    const float Toughness = 40;

    public IEnumerable<Entry> Entries => [new("heroes/wall", game => Fight(game, 1.6f)), new("heroes/held", game =>
            {
                Fight(game, 0.5f);
                game.Press(Camera.ToCanvas(new Vector2(-2.5f, 4)));
                game.Wait(1.2f);
            })];

    static void Fight(Driver game, float seconds)
    {
        game.Prepare("middle");
        HeroesOnTheWall.Build(HeroesOnTheWall.OwnedHeroes());
        for (int i = 0; i < 12; i++)
            HeroesOnTheWall.Zombie(-4.4f + (i % 6) * 1.75f, 1 + (i / 6) * 3 + (i % 2), Tough, id: 1 + i % 4);
        game.Wait(seconds);
    }

    static void Tough(EnemyModel model) => model.blood *= Toughness;
}
