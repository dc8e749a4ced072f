/*
 * Lays out the squad panel for a SquadUI supplied by the caller. Build first creates the place and
 * list behaviours and stores them in the squad, then Place and ListCell make a node for each and
 * fill in its fields through Ref. The list of heroes starts hidden, and SquadUI shows it when a
 * place is tapped. The popup's close and Play buttons are not set here.
 */
namespace Quintar.Game.Shell.Maps.Squad;

/// <summary>Four places on the castle, and below them the list of heroes to put there.</summary>
public static class SquadLayout
{
    /// <summary>
    /// SquadUI.ReloadListHero fills these cells from the front and hides the spare ones, so this is
    /// also the largest number of heroes the list can offer.
    /// </summary>
    const int ListCells = 8;

    public static Node Build(SquadUI squad)
    {
        squad.listHeroUI =
        [
            .. SquadRules.StarsToOpen.Select(
                (stars, slot) =>
                    new HeroSquadUI
                    {
                        squadUI = squad,
                        slot = slot,
                        starUnlock = stars,
                    }
            ),
        ];
        squad.listMainHero = [.. Enumerable.Range(0, ListCells).Select(_ => new HeroUICell())];
        var places = Row(14, squad.listHeroUI.Select(Place));
        var list = Well(
                Column(
                    16,
                    Grid(4, 12, squad.listMainHero.Select(ListCell)),
                    Button(Key("squad_finish"), Tone.Go, squad.FinishAction, ButtonSize.Small).Named("Finish")
                )
            )
            .FillWidth()
            .Named("HeroList")
            .Ref(out squad.listHero)
            .Hidden();
        return Column(16, Heading(Key("squad_title"), 38), places, list).Named("Squad").With(squad);
    }

    static Node Place(HeroSquadUI place)
    {
        // The figure is both _heroSkeleton and heroObj, so switching heroObj off hides the hero
        // but leaves the place itself tappable. The bin, the figure and the padlock start hidden
        // until the place's behaviour shows them.
        var node = Stack(
                Well().Fill(),
                Figure(null, 190)
                    .Ref(out place._heroSkeleton)
                    .Ref(out place.heroObj)
                    .At(Anchor.Bottom, 0, -40)
                    .Hidden(),
                Stars(0, 5, 30).Ref(out place._itemStarUI).At(Anchor.Bottom, 0, -10),
                Icon("icons/trash", 54).Ref(out place.removeObj).At(Anchor.TopRight, -6, 6).Hidden(),
                Column(4, Padlock(70), Amount("icons/star", $"{place.starUnlock}", 30))
                    .Ref(out place.lockObj)
                    .At(Anchor.Center)
                    .Hidden()
            )
            .Size(196, 250)
            .Named($"Place{place.slot + 1}")
            .With(place)
            .Tappable(place.Tapped);
        return node;
    }

    static Node ListCell(HeroUICell cell) =>
        Cell(size: 170, onClick: cell.SelectHero)
            .Ref(out cell.cell)
            .Holding(Icon("icons/check", 64).At(Anchor.TopRight).Ref(out cell.selectObj).Hidden())
            .Named("Hero")
            .With(cell);
}
