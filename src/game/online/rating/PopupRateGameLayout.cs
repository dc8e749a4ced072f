/*
 * Builds the rating popup's node tree around one PopupRateGame, whose methods the stars and
 * buttons call. Build also hands that object its sprites, images and labels, which it does not
 * look up itself, and returns the popup hidden.
 */
namespace Quintar.Game.Online.Rating;

public static class PopupRateGameLayout
{
    public static readonly Template Template = new("RateGame", Build);
    /// <summary>
    /// Tied to the five entries of PopupRateGame.msg: a sixth star would pass index 5, past the
    /// end.
    /// </summary>
    const int StarCount = 5;

    static Node Build()
    {
        // The sprites come first because the star icons below are made from sprStar[0], the filled
        // one.
        var popup = new PopupRateGame { sprStar = [Sprite.Get("icons/star"), Sprite.Get("icons/star-empty")] };
        var stars = Enumerable
            .Range(0, StarCount)
            .Select(index =>
                Icon(popup.sprStar[0], 110).Named($"Star{index + 1}").Tappable(() => popup.SelectStar(index))
            )
            .ToArray();
        popup.imgStar = [.. stars.Select(star => star.GetBelow<Image>(includeInactive: true)!)];
        var content = Column(
            30,
            BodyText(Key("rate_prompt")),
            Row(14, stars),
            BodyText("").Ref(out popup.lblAllert),
            Row(
                24,
                Button(Key("later"), Tone.Plain, out Label later, popup.LaterAction).Named("Later"),
                Button(Key("rates"), Tone.Go, out Label rate, popup.RateAction).Named("Rate")
            )
        );
        (popup.langLater, popup.langRate) = (later, rate);
        return Popup(Key("rate_title"), content, popup.LaterAction)
            .Named("RateGame")
            .With(popup, new PopupController())
            .Hidden();
    }
}
