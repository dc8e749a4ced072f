namespace Quintar.Game.Economy.Stars;

/// <summary>The battle tab's round star button: the stars towards the next step, and a mark when it is due.</summary>
public static class StarRewardUILayout
{
    public static Node Build()
    {
        var widget = new StarRewardUI();
        var button = RoundButton("icons/star", "", widget.ShowPopupStarBonus, Tone.Gold)
            .Badged(out widget.notifiObj)
            .Named("StarReward")
            .With(widget);
        widget.notifiObj.Named("StarBadge");
        // The caption under the star counts the stars towards the next step.
        widget.lblStar = button.GetBelow<Label>(includeInactive: true);
        return button;
    }
}
