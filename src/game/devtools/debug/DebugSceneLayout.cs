/*
 * Builds the debug scene and wires it to a DebugSceneControl. Build first makes the cards, whose
 * views go into the control's arrays, then stacks their nodes in a scrolling page under the
 * totals. The cards are empty at this point; the control fills them when it starts and hides those
 * it has no character for. Each card also carries a debug panel that saves back through its own
 * view.
 */
namespace Quintar.Game.Devtools.Debug;

/// <summary>The debug scene: the all-time totals on top, then a card for each hero and each ally, each with its panel.</summary>
public static class DebugSceneLayout
{
    public const string Scene = "DebugScene";

    /// <summary>
    /// Build is handed over as a method here, not run.
    /// </summary>
    public static void Define() => Stage.Define(Scene, Build);

    public static Node Build()
    {
        var control = new DebugSceneControl();
        var data = GameDataManager.GetInstance();
        // Counted from the game's full lists, not the player's, so that the control's isDebug mode
        // has a card for each entry.
        int heroes = data.GetListMainCharacter().listCharacters.Count;
        int allies = data.GetlistSupportCharacter().listCharacters.Count;
        // The spread runs the query once and stores the result. Left as a lazy query, it would
        // make new cards at each pass, and the nodes on the page would not belong to the views the
        // control fills.
        control.listHeroUI = [.. Enumerable.Range(0, heroes).Select(_ => HeroCard())];
        control.listAlliesUI = [.. Enumerable.Range(0, allies).Select(_ => AllyCard())];
        var content = Column(
                18,
                Totals(control),
                Divider(Key("heroes")),
                Column(14, control.listHeroUI.Select(view => view.Node)).FillWidth(),
                Divider(Key("allies")),
                Column(14, control.listAlliesUI.Select(view => view.Node)).FillWidth()
            )
            .Pad(24, 16)
            .FillWidth();
        return Screen(0, Page(Key("debug_title"), Scroller(content), onBack: control.CloseAction))
            .Named(Scene)
            .With(control);
    }

    /// <summary>
    /// The out arguments put each label straight into the control's field, so ShowTotals can write
    /// to it later.
    /// </summary>
    static Node Totals(DebugSceneControl control) =>
        Grid(
                2,
                10,
                Total(Key("debug_gems"), out control.lblTotalGem),
                Total(Key("debug_gems_used"), out control.lblTotalGemUsed),
                Total(Key("debug_coins"), out control.lblTotalCoins),
                Total(Key("debug_coins_used"), out control.lblTotalCoinsUsed)
            )
            .FillWidth();

    /// <summary>
    /// The "0" stands until the control writes the real total.
    /// </summary>
    static Node Total(Wording name, out Label? value) =>
        Row(10, DimText(name, 28).Wrapped(false), Number("0", 34).Ref<Label>(out value));

    static HeroUIController HeroCard()
    {
        var view = new HeroUIController();
        var stats = Row(
            20,
            Stat("icons/target", out view.lblDamage),
            Stat("icons/fast", out view.lblAttachSpeed),
            Stat("icons/shield", out view.lblAmor),
            Stat("icons/stamina", out view.lblBlood)
        );
        // The callback captures this card's view, so saving in one panel works on that hero alone.
        // The panel's out value is not needed.
        var debug = HeroDebugInfoLayout.Build(out _, info => info.SaveNewData(view));
        // The returned node is dropped because With ties it to the view, and Build takes it from
        // view.Node.
        ViewCard("DebugHero", out view._txtHeroName, out view._txtLevel, stats, debug).With(view);
        return view;
    }

    static HeroSupportDetailUI AllyCard()
    {
        var view = new HeroSupportDetailUI();
        var stats = Row(
            20,
            Stat("icons/target", out view.lblDamage),
            Stat("icons/fast", out view.lblAttachSpeed),
            Stat("icons/sparkle", out view.lblCrit),
            Stat("icons/stamina", out view.lblBlood)
        );
        // Same wiring as a hero's card, but allies save through SaveAlliesNewData.
        var debug = HeroDebugInfoLayout.Build(out _, info => info.SaveAlliesNewData(view));
        ViewCard("DebugAlly", out view.lblHeroName, out view.lvlLevel, stats, debug).With(view);
        return view;
    }

    /// <summary>The name and level over the numbers, and the debug panel below them.</summary>
    static Node ViewCard(string name, out Label? title, out Label? level, Node stats, Node debug) =>
        Card(Column(10, Row(16, Heading().Ref<Label>(out title), Number().Ref<Label>(out level)), stats, debug))
            .FillWidth()
            .Named(name);

    static Node Stat(Sprite icon, out Label? value) => Row(6, Icon(icon, 40), Number("", 30).Ref<Label>(out value));
}
