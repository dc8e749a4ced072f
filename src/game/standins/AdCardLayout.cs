/*
 * Builds the two timed cards, a video and an interstitial, around an AdCard that does the timing.
 * Each has a clickable poster above a bar, and the bar must be handed to the card through Ref,
 * because the card writes its value and caption on every update until the time is up.
 */
namespace Quintar.Game.Standins;

static class AdCardLayout
{
    const float VideoSeconds = 3;
    const float InterstitialSeconds = 4;
    const float PosterWidth = 800;
    const float PosterHeight = 540;

    public static Node Video(Action clicked, Action<bool> closed)
    {
        // The seconds left are rounded up: after 0.5 of the 3 seconds the caption is given 3, and
        // the bar stands at about 0.17.
        var card = new AdCard(VideoSeconds, closed)
        {
            Countdown = left => Lang.Format("standin_video_countdown", left),
        };
        var parade = Row(
                30,
                Marching("enemies/jester", 270),
                Marching("enemies/war-drummer", 330),
                Marching("enemies/shambler", 270)
            )
            .Aligned(Align.End);
        var content = Column(
            24,
            Poster("fields/dark-forest", Key("standin_video_slogan"), parade, clicked),
            Bar(Tone.Gold, height: 60).Ref(out card.bar)
        );
        return SheetLayout
            .Frame(card, Key("standin_video_title"), Key("standin_video_note"), content)
            .Named("VideoCard");
    }

    public static Node Interstitial(Action clicked, Action closed)
    {
        // The result is dropped, so the caller learns that the card closed but not whether its
        // time ran out. With no Countdown set, the bar's caption stays empty.
        var card = new AdCard(InterstitialSeconds, _ => closed());
        var rivals = Row(90, Figure("heroes/knight-front", 340), Marching("enemies/door-knight", 300))
            .Aligned(Align.End);
        var content = Column(
            24,
            Poster("fields/plateau-wind", Key("standin_ad_slogan"), rivals, clicked),
            Bar(Tone.Info, height: 30).Ref(out card.bar)
        );
        // Lets the player leave before the 4 seconds are over; the video card is given no such
        // button.
        var onward = Button(Key("standin_ad_continue"), Tone.Go, card.Dismiss).Named("Continue");
        return SheetLayout
            .Frame(card, Key("standin_ad_title"), Key("standin_ad_note"), content, onward)
            .Named("InterstitialCard");
    }

    /// <summary>
    /// The picture is fixed to the top at full width and clipped to the poster's height, so a
    /// taller one loses its lower part. The click covers the whole framed poster, not just the
    /// picture.
    /// </summary>
    static Node Poster(Sprite field, Wording slogan, Node cast, Action clicked) =>
        Well(
                Stack(
                        Picture(field).Width(PosterWidth).Pinned(Anchor.Top),
                        Heading(slogan, 46).Wrapped().Width(600).At(Anchor.Top, 0, 30),
                        cast.At(Anchor.Bottom, 0, -30)
                    )
                    .Size(PosterWidth, PosterHeight)
                    .Clipped()
            )
            .Pad(14)
            .FillWidth()
            .Named("Poster")
            .OnClick(clicked);

    /// <summary>
    /// The skeleton passed in needs an animation named "move"; the knight, which stands still, is
    /// built with Figure directly.
    /// </summary>
    static Node Marching(SkeletonData zombie, float height)
    {
        var figure = Figure(zombie, height);
        figure.Need<FigureView>().Skeleton.Play("move", loop: true);
        return figure;
    }
}
