using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Heroes;

/// <summary>The squad on the wall, shooting by itself and where the player holds the pointer.</summary>
sealed class HeroShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("heroes/wall", game => Fight(game, seconds: 2.5f))];

    static void Fight(Driver game, float seconds)
    {
        game.Prepare("middle");
        HeroesOnTheWall.Build(HeroesOnTheWall.OwnedHeroes());
        for (int i = 0; i < 8; i++)
            HeroesOnTheWall.Zombie(-4 + i * 1.1f, 2 + (i % 3) * 2.5f, hp: 400);
        game.Wait(seconds);
    }
}
