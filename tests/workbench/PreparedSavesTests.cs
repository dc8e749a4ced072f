/*
 * Loads each prepared save and checks that its numbers and equipment are ones that play could lead
 * to.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Workbench;

public class PreparedSavesTests : GameTest
{
    [Theory]
    [InlineData("new", 0, 0)]
    [InlineData("start", 1, 0)]
    [InlineData("middle", 4, 24)]
    [InlineData("late", 8, 96)]
    public void EachSaveCouldHaveComeFromPlay(string save, int heroes, int levelsCleared)
    {
        // The order matters: the save is chosen, the game prepared and the state loaded before the
        // model is read.
        Play($"save {save}");
        Game.Prepare();
        PlayerState.Load();
        var player = PlayerState.Model;
        Assert.Equal(
            (heroes, levelsCleared),
            (player.listMainHeroesDB.Count, PlayerManager.GetInstance().GetCurrentStageId())
        );
        foreach (var hero in player.listMainCharacter.listCharacters)
        {
            // A fresh HeroData knows no hero until SetHeroModel fills it, so the weapon and items
            // are read after that call.
            var stats = new HeroData();
            stats.SetHeroModel(hero);
            Assert.NotNull(stats.GetCurWeapon());
            Assert.All(stats.listItems, item =>
                Assert.Contains(item.characterType, new[] { CharacterType.All, hero.characterTypes })
            );
        }

        // InRange accepts both ends, so an item at its highest level passes.
        Assert.All(player.listItemAllModel.listItemModel, item => Assert.InRange(item.level, 1, item.maxLevelUpgrade));
    }
}
