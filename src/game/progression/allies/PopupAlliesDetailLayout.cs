/*
 * Builds the popup and joins it to one PopupAlliesDetailControl, whose tab and panel fields are
 * filled through out arguments as the nodes are made. The control therefore has to exist before
 * its content. The result starts hidden.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>The ally detail popup: the ally panel as a preview, and a star for each evolution to page through.</summary>
public static class PopupAlliesDetailLayout
{
    const int MostEvolutions = 5;

    public static readonly Template Template = new("PopupAlliesDetail", Build);

    public static Node Build()
    {
        var popup = new PopupAlliesDetailControl();
        var stars = Enumerable
            .Range(1, MostEvolutions)
            .Select(star => Tab($"{star}", "icons/star").Named($"Star{star}"))
            .ToArray();
        // Tabs count from 0 and evolutions from 1, so the third tab, index 2, asks for evolution
        // 3.
        var content = Column(
            16,
            Tabs(index => popup.OnSelectAlliesStar(index + 1), stars).Ref<TabsView>(out popup._twAlliesEvolution),
            HeroSupportDetailLayout.Build(out popup.heroSupportDetailUI, preview: true).Margin(top: 40)
        );
        return Popup(Key("allies_detail"), content, onClose: popup.Close, width: 1000)
            .Named("PopupAlliesDetail")
            .With(new PopupController(), popup)
            .Hidden();
    }
}
