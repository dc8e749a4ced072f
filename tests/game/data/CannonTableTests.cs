/*
 * Follows one cannon from locked to unlocked and through two reopenings of the save. Unlocking
 * creates a saved row, the row carries the level, and Reopen makes the manager join the
 * definitions with the saved rows again.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data;

/// <summary>The cannons' definitions joined with the rows of the ones the player has unlocked.</summary>
public sealed class CannonTableTests : SaveTest
{
    static CannonManager Cannons => CannonManager.GetInstance();

    [Fact]
    public void ASavedRowUnlocksItsCannonAtItsLevelAndAnotherUnlockKeepsItsLevel()
    {
        Assert.All(Cannons.listCannonModel, cannon =>
            Assert.Equal((false, 1, 1), (cannon.isUnlock, cannon.level, cannon.evolutionLevel))
        );
        var first = Cannons.listCannonModel[0];
        Cannons.UnlockCannon(first);
        var row = Cannons.FindRow(first.id)!;
        row.level = 7;
        Cannons.UpdateCannonDB(row);

        Reopen();
        var cannon = Cannons.FindCannon(first.id)!;
        var step = cannon.evolutionList[0];
        Assert.Equal((true, 7), (cannon.isUnlock, cannon.level));
        // Level 1 has the bare damage of the step, so level 7 adds six level-ups, not seven.
        Assert.Equal(step.damage + 6 * step._levelUpModel.damage, cannon.GetDamage(), 0.001f);

        // Unlocking a cannon that is already owned must not put its level back to 1 or add a
        // second row.
        Cannons.UnlockCannon(cannon);
        Assert.Equal((7, 7), (cannon.level, Cannons.FindRow(first.id)!.level));
        Reopen();
        Assert.Equal(7, Cannons.FindCannon(first.id)!.level);
        Assert.Single(Store.ds.Rows<CannonDBModel>(), saved => saved.id == first.id);
    }
}
