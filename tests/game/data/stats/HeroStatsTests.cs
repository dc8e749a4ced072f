/*
 * Checks the sums behind a hero's armor, fire rate and damage against numbers small enough to work
 * out by hand. The tests share one hero model, handed to the stats by the constructor, and change
 * the model or the item list before asking for a result. The buff test goes a step further and
 * copies the stats into a data block, where a skill is added, refreshed after an upgrade and
 * removed.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data.Stats;

public class HeroStatsTests : SaveTest
{
    /// <summary>
    /// Level 1 has the base values, so level 5 adds four steps: damage 160 + 4 × 10 = 200 and armor
    /// 60 + 4 × 5 = 80. The expected values below start from these.
    /// </summary>
    readonly CharacterModel hero = new()
    {
        level = 5,
        evolutionLevel = 1,
        evolutionList =
        [
            new()
            {
                damage = 160,
                armor = 60,
                atkRate = 9.5f,
                _levelUpModel = { damage = 10, armor = 5 },
            },
        ],
    };

    readonly HeroData stats = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test may change the hero's level or rate
    /// without touching another.
    /// </summary>
    public HeroStatsTests() => stats.SetHeroModel(hero);

    [Fact]
    public void ItemPercentsAddUpAndRaiseTheWholeSumOnce()
    {
        stats.listItems.Add(
            new()
            {
                level = 3,
                armorBulf = 10,
                lvUpArmorBulf = 5,
                armorBulfPecent = 10,
            }
        );
        stats.listItems.Add(new() { level = 1, armorBulfPecent = 5 });
        // The first item gives 10 + 2 × 5 = 20 armor at level 3. The percents are added first, 10
        // + 5 = 15, and applied once: 100 × 1.15 = 115.
        Assert.Equal((80 + 20) * 1.15f, stats.GetHeroArmor(), 0.001f);
    }

    [Theory]
    [InlineData(true, 9.5f, 8)]
    [InlineData(false, 9.5f, 9.5f)]
    [InlineData(false, 14, 12)]
    public void TheFireRateIsCapped(bool isAlly, float rate, float capped)
    {
        (hero.isSupport, hero.evolutionList[0].atkRate) = (isAlly, rate);
        // The cap is 8 for an ally and 12 for a hero. The model was changed after SetHeroModel, so
        // the rate has to be read when asked for.
        Assert.Equal(capped, stats.GetHeroAtkRate());
    }

    [Fact]
    public void ABuffTakesOutWhatItAddedEvenAfterAnUpgrade()
    {
        var rage = new SkillModel
        {
            level = 3,
            damagePercentIncrease = 150,
            lvUpDamage = 10,
            atkRatePercent = 20,
        };
        var block = new HeroDataModel();
        block.GetHeroData(stats);
        block.AddBulfFromSkill(rage);
        // At level 3 the skill gives 150 + 2 × 10 = 170 percent, and 170 percent of 200 is 340.
        Assert.Equal(200 + 340, block.damage);
        Assert.Equal(9.5f * 1.2f, block.atkRate, 0.001f);

        hero.level++;
        block.GetHeroData(stats);
        block.GetDataFromListSkill(block.listBuffSkill);
        block.RemoveBulfSkillActive(rage);
        // Removed twice on purpose: the second removal must find nothing to take out, or the
        // damage would fall below the upgraded hero's 210.
        block.RemoveBulfSkillActive(rage);
        Assert.Equal(210, block.damage);
        Assert.Equal(9.5f, block.atkRate, 0.001f);
    }
}
