namespace Quintar.Game.Heroes.Main;

/// <summary>
/// Listens for one named moment in a figure's clips: it runs its actions at once and, a little later, can show an
/// effect, which hides itself.
/// </summary>
public class HeroEventDetail : Behaviour
{
    public Skeleton? skeletonAnimation;
    public string eventName = "";
    public float delayTime;
    public Node? eventObj;
    public bool eventShow;
    public Action? eventAction;

    /// <summary>The moment watched for, once the figure is known to have it.</summary>
    public string? eventData;
    const string ShowTimer = "show";
    Action? showEvent;

    public void HandleAnimationStateEvent(string reached)
    {
        if (reached != eventData)
            return;

        eventAction?.Invoke();
        // A timer, not a routine: a hero's shot raises its moment several times a second.
        if (eventShow && eventObj != null)
            Reschedule(ShowTimer, delayTime, showEvent ??= () => eventObj.SetActive(true));
    }

    protected override void OnStarted()
    {
        skeletonAnimation ??= Node.Get<Skeleton>();
        if (skeletonAnimation?.Data is not { } figure)
            return;

        eventData = figure.Clips.Values.Any(clip => clip.Events.Any(moment => moment.Name == eventName))
            ? eventName
            : null;
        skeletonAnimation.EventReached += HandleAnimationStateEvent;
    }

    protected override void OnDisabled() => Unschedule(ShowTimer);

    protected override void OnDestroyed()
    {
        if (skeletonAnimation != null)
            skeletonAnimation.EventReached -= HandleAnimationStateEvent;
    }
}
