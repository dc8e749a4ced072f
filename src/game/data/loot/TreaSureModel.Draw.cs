namespace Quintar.Game.Data.Loot;

public sealed partial class TreaSureModel
{
    const int TutorialAllyID = 1;

    enum Grade
    {
        Normal = 1,
        Medium,
        Hard,
        SuperHard,
    }

    /// <summary>Opens the box once and returns its own entry for the prize, which the caller grants.</summary>
    public TreasureItemModel GetItemLootBox() => GetItemTreasure(GetRandomItem());

    /// <summary>The tutorial's box always holds the first ally.</summary>
    public TreasureItemModel GetItemLootBoxTutorial() =>
        new()
        {
            numb = 1,
            items =
            {
                bonusItemTypes = BonusItems.BonusItemType.AllyHero,
                itemID = TutorialAllyID,
                numbItems = 1,
            },
        };

    static float Capped(float rate, float growth, float cap) => rate + growth > cap ? cap - rate : growth;

    Grade GetRandomItem()
    {
        var boxes = LootBoxManager.GetInstance();
        var counters = boxes.CountersOf(id);
        var grade = DrawGrade(counters);
        counters.numbOpen++;
        counters.numbMediumOpen = grade == Grade.Medium ? 0 : counters.numbMediumOpen + 1;
        counters.numbHardOpen = grade == Grade.Hard ? 0 : counters.numbHardOpen + 1;
        counters.numbSuperHardOpen = grade == Grade.SuperHard ? 0 : counters.numbSuperHardOpen + 1;
        boxes.SaveLootBoxDbModel(counters);
        return grade;
    }

    /// <summary>What the better grades gain comes out of the normal share, then the medium one, then the hard one.</summary>
    Grade DrawGrade(LootBoxDBModel missed)
    {
        float mediumGain = increaseMediumRare * missed.numbMediumOpen;
        float hardGain = increaseHardRare * missed.numbHardOpen;
        float superGain = increasesuperHardRate * missed.numbSuperHardOpen;
        var (medium, hard) = (mediumRare, hardRare);

        float room = normalRare - superGain - hardGain;
        if (room < 0)
        {
            mediumGain = 0;
            hard += Math.Min(medium + room, 0);
            medium = Math.Max(medium + room, 0);
        }

        mediumGain = Capped(medium, mediumGain, maxMediumRare);
        hardGain = Capped(hard, hardGain, MaxHardRare);
        superGain = Capped(superHardRate, superGain, MaxsuperHardRate);
        if (Rng.Value <= (normalRare - mediumGain - hardGain - superGain) / 100)
            return Grade.Normal;

        float hardOrBetter = superHardRate + hard + hardGain + superGain;
        if (Rng.Value <= (medium + mediumGain) / (hardOrBetter + medium + mediumGain))
            return Grade.Medium;

        return Rng.Value <= (hard + hardGain) / hardOrBetter ? Grade.Hard : Grade.SuperHard;
    }

    /// <summary>A grade without prizes falls back on the nearest one that has some, the lower first.</summary>
    TreasureItemModel GetItemTreasure(Grade grade)
    {
        List<TreasureItemModel>[] grades = [listItemsNormal, listItemsMedium, listItemsHard, listItemsSuperHard];
        var prizes = grades.Take((int)grade).LastOrDefault(list => list.Count > 0)
            ?? grades.First(list => list.Count > 0);
        return prizes[Rng.Range(0, 100) % prizes.Count];
    }
}
