namespace Quintar.Game.Widgets;

/// <summary>Lights the dot of the page that a list is at.</summary>
sealed class PageDotsView(ScrollList list) : Behaviour
{
    (int Page, int Children, float Range) shown = (-1, 0, 0);

    protected override void OnLateUpdate()
    {
        var now = (list.Page, list.Content.Children.Count, list.Range);
        if (shown == now)
            return;

        shown = now;
        Node.DestroyChildren();
        for (int page = 0; page < list.PageCount; page++)
            Node.Add(Picture(page == list.Page ? "kit/dot-on" : "kit/dot-off"));
    }
}
