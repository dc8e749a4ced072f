using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Results;

/// <summary>
/// What the save on disk holds of the campaign, read afresh: a drive script opens it after a restart to see that a
/// battle's end reached the player's state.
/// </summary>
sealed class ProgressShowcase : IShowcase
{
    const int ShownStages = 4;

    public IEnumerable<Entry> Entries => [new("results/progress", Progress)];

    static void Progress(Driver game)
    {
        game.Close();
        game.Prepare();
        PlayerState.Load();
        Stage.Add(
            Screen(
                0,
                Backdrop(),
                Panel(Column(16, [.. Lines().Select(line => BodyText(line).Rig())])).At(Anchor.Center)
            )
        );
        game.Wait(0.2f);
    }

    static IEnumerable<string> Lines()
    {
        var record = PlayerState.Record;
        yield return $"Coins {record.money}, gems {record.diamond}, scrap {record.scrap}";
        yield return $"At zone {record.zoneID} stage {record.stageID}, hero {record.mainHero}, lesson {record.Tutorial}";
        var stages = GameStageManager.GetInstance();
        for (int stage = 1; stage <= ShownStages; stage++)
        {
            var row = stages.GetGameStage(1, stage);
            yield return $"Stage 1-{stage}: {row.numbStar} stars, {row.dailyPlay} plays";
        }

        yield return $"Heroes: {string.Join(" ", PlayerState.Model.listMainCharacter.listCharacters.Select(hero => hero.charID))}";
    }
}
