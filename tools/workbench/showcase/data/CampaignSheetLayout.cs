/*
 * Builds the campaign page and the panel for one stage. Build makes the sheet first, lets the
 * layout fill its label and list fields, and attaches it last, so the sheet has its nodes before
 * it starts. The sheet then calls Stage for each row it shows.
 */
namespace Quintar.Workbench.Showcase.Data;

static class CampaignSheetLayout
{
    public static Node Build()
    {
        var sheet = new CampaignSheet();
        var turner = Row(
            16,
            Button("Earlier", Tone.Info, sheet.Earlier, ButtonSize.Small),
            Heading().Ref(out sheet.zoneName).Grow(),
            Button("Later", Tone.Info, sheet.Later, ButtonSize.Small)
        );
        var content = Column(16, turner.FillWidth(), Scroller(Column(10).Ref(out sheet.stages).FillWidth()).Grow());
        return Page("Campaign", content.Pad(30, 20).Fill()).With(sheet);
    }

    /// <summary>One stage: its waves and health at its own level, its limits and its first-clear reward.</summary>
    public static Node Stage(LevelModel level, int stars)
    {
        // Counts boss waves by their zero-based index, which is what CheckWaveHasBoss is given;
        // the tag needs just one.
        int bosses = level.listWaveLevel.Where((_, wave) => level.CheckWaveHasBoss(wave)).Count();
        string figures =
            $"{level.listWaveLevel.Count} waves · {level.GetLeveEnemyAmount()} enemies · {level.GetTotalBlood():N0} health\n"
            + $"{level.stamina} stamina · {level.dailyPlay} plays a day";
        return Panel(
                Row(
                        20,
                        Number($"{level.zoneId}-{level.id}", 44).Width(110),
                        Column(
                                4,
                                Heading(Key(level.LevelDescription), 32).LeftAligned(),
                                DimText(figures, 26).LeftAligned()
                            )
                            .Grow(),
                        Tag("BOSS", Tone.Danger, 24).ShownIf(bosses > 0),
                        Icon(Reward(level), 84).ShownIf(Reward(level) != null),
                        Stars(stars, 3, 34)
                    )
                    .Pad(18, 10)
            )
            .FillWidth();
    }

    /// <summary>
    /// The first match wins, so a level with both an item and a hero shows only the item. Hero IDs
    /// count from 1, so hero 1 reads slug 0. A key of any number gets the first box's picture, and
    /// null hides the icon.
    /// </summary>
    static Sprite? Reward(LevelModel level) =>
        level switch
        {
            { itemID: > 0 } => GameDataManager.GetInstance().GetItemWithId(level.itemID)?.sprItem,
            { heroID: > 0 } => Sprite.Get($"portraits/{Slugs.Heroes[level.heroID - 1]}"),
            { treasureKey: > 0 } => Sprite.Get($"boxes/{Slugs.Boxes[0]}-key"),
            _ => null,
        };
}
