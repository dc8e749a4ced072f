namespace Quintar.Game.Economy.Stars;

/// <summary>The battle tab's round star button, with the stars towards the next step and a mark when it is due.</summary>
public static class StarRewardUILayout
{
    public static Node Build()
    {
        var widget = new StarRewardUI();
        Column(
                -12,
                RoundButton("icons/star", Key("stars"), widget.ShowPopupStarBonus, Tone.Gold)
                    .Badged(out widget.notifiObj)
                    .Named("Stars"),
                Stack(Bar(out Image fill, Tone.Gold, 30).Width(136), Number("", 24).Verbatim().Ref<Label>(out widget.lblStar))
            )
            .Named("StarReward")
            .With(widget)
            .Ref(out Node node);
        widget.imgProgress = fill;
        return node;
    }
}
