namespace Quintar.Workbench.Showcase.Home;

/// <summary>The city pages: three cities of 30 levels, opened on the player's; only the pages near it are awake.</summary>
static class CityPagesSample
{
    public static Node Build()
    {
        var city = new CityMapControl();
        var contents = Enumerable.Range(1, 3).Select(Content).ToList();
        var pages = contents.Select(content => Stack(content).Size(Canvas.Width, 1400));
        var list = Scroll(Row(0, pages), sideways: true).Size(Canvas.Width, 1400).Ref(out city._horizontalScrollSnap);
        city.listLevelCell = contents;
        return Column(20, list, PageDots(city._horizontalScrollSnap)).Named("CityPages").With(city).At(Anchor.Center);
    }

    /// <summary>The city's picture under its name, the part before the level's number.</summary>
    static Node Content(int number) =>
        Stack(
            Picture($"scenery/city-{number}").Size(1000, 1300),
            Ribbon(Key(DataTexts.NameKey(DataTexts.City, number)), Tone.Gold).Pinned(Anchor.Top, 0, 20)
        );
}
