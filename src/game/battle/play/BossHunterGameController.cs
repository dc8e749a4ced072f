namespace Quintar.Game.Battle.Play;

/// <summary>Tells the player of the boss a moment after a boss hunt begins.</summary>
public sealed class BossHunterGameController : Behaviour
{
    const float InfoAfter = 3;

    public Node? popupBossInfo;

    protected override void OnStarted() => After(InfoAfter, () =>
        {
            if (popupBossInfo != null)
                PopupMotions.Show(popupBossInfo);
        });
}
