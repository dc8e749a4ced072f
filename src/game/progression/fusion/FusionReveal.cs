namespace Quintar.Game.Progression.Fusion;

/// <summary>
/// What a fusion makes, played out: the gun grows in on its rays, bursts, and gives way to its card with the raised
/// stars, and only then may the player go on.
/// </summary>
public sealed class FusionReveal : Behaviour
{
    const float GrowSeconds = 0.45f;
    const float HoldSeconds = 0.7f;
    const float ShrinkSeconds = 0.3f;
    const float CardSeconds = 0.35f;
    const float CardFrom = 0.7f;

    public Node stage = null!;
    public Node card = null!;
    public Node continueButton = null!;
    public Node? sparkleMarker;

    public bool IsPlaying { get; private set; }

    // The card keeps its room while the gun plays, so that the popup holds its size.
    AlphaGroup CardLook => card.Get<AlphaGroup>() ?? card.Attach(new AlphaGroup());

    public void Play()
    {
        StopRoutines();
        Run(Steps());
    }

    IEnumerator<Wait> Steps()
    {
        IsPlaying = true;
        (card.LocalScale, stage.LocalScale) = (Vector2.One, Vector2.Zero);
        CardLook.Alpha = 0;
        continueButton.SetActive(false);
        stage.SetActive(true);
        stage.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds + HoldSeconds);

        ItemSpending.Sparkle(sparkleMarker);
        stage.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(ShrinkSeconds);

        stage.SetActive(false);
        CardLook.Alpha = 1;
        card.Scaled(CardFrom).TweenScale(1, CardSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(CardSeconds);

        continueButton.SetActive(true);
        IsPlaying = false;
    }
}
