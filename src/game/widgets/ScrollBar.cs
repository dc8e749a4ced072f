namespace Quintar.Game.Widgets;

/// <summary>Shows how far a list has scrolled, and hides while all of it is in view.</summary>
sealed class ScrollBar(ScrollList list, Node track, Node thumb) : Behaviour
{
    const float ShortestThumb = 48;

    protected override void OnLateUpdate()
    {
        track.SetActive(list.Range > 0);
        if (!track.ActiveSelf)
            return;

        float window = list.Node.Box.Size.Y,
            length = track.Box.Size.Y;
        float thumbLength = MathF.Max(ShortestThumb, length * window / (window + list.Range));
        thumb.Box.Height = thumbLength;
        thumb.LocalPosition = new Vector3(0, (thumbLength - length) * Scalar.Clamp01(list.Progress), 0);
    }
}
