namespace Quintar.Workbench.Showcase.Home;

/// <summary>The city pages: three cities of 30 levels, opened on the player's.</summary>
static class CityPagesSample
{
    public static Node Build()
    {
        var city = new CityMapControl();
        var pages = Enumerable.Range(1, 3).Select(Page).ToList();
        var list = Scroll(Row(0, pages), sideways: true).Size(Canvas.Width, 1400).Ref(out city._horizontalScrollSnap);
        city.listLevelCell = pages;
        return Column(20, list, PageDots(city._horizontalScrollSnap)).Named("CityPages").With(city).At(Anchor.Center);
    }

    static Node Page(int number) =>
        Stack(
                Picture($"scenery/city-{number}").Size(1000, 1300),
                Ribbon(RaidLevelController.TitleOf(number * 30 - 29)![..^2], Tone.Gold).Pinned(Anchor.Top, 0, 20)
            )
            .Size(Canvas.Width, 1400);
}
