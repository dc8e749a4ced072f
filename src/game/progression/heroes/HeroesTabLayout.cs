namespace Quintar.Game.Progression.Heroes;

/// <summary>The Heroes tab: the chosen hero in full, the list of heroes under it, and the way into the upgrade popup.</summary>
public static class HeroesTabLayout
{
    /// <summary>The lessons' steps that the tab passes on, which the game hands it when it is prepared.</summary>
    public static Action? FinishUpgradeWeapon;

    public static Action? ShowHeroSkillInfo;

    const int Columns = 4;
    const float CellSize = 150;

    public static Node Build()
    {
        var tooltip = TooltipLayout.Build(out var skillTooltip);
        var detail = HeroDetailLayout.Build(out var panel, tooltip: skillTooltip);
        var list = new ListHeroUI();
        int heroes = GameDataManager.GetInstance().GetListMainCharacter().listCharacters.Count;
        list.listMainHero = [.. Enumerable.Range(0, heroes).Select(_ => new HeroUICell { heroDetailUI = panel })];
        var upgrade = UpgradePopupLayout.Build().Ref(out UpgradePopupControl popup);
        var header = Row(
            16,
            Heading(Key("heroes"), 38),
            Spacer(),
            Button(Key("upgrade_title"), Tone.Gold, popup.Show, ButtonSize.Small, "icons/wrench").Named("OpenUpgrades")
        );
        var cells = Grid(Columns, 8, list.listMainHero.Select(cell => Cell(list, cell)));
        var roster = Panel(
                Column(6, header.Pad(16, 0).FillWidth(), Well(Scroller(cells)).FillWidth().Grow()).FillHeight()
            )
            .FillWidth()
            .Grow()
            .With(list);
        var tutorial = new HomeHeroTabControl
        {
            finishUpgradeWeapon = FinishUpgradeWeapon,
            showHeroSkillInfo = ShowHeroSkillInfo,
        };
        Glows(panel, tutorial);
        return Stack(Column(12, detail, roster).Pad(22, 50, 22, 6).Fill(), Hands(tutorial), tooltip, upgrade)
            .Fill()
            .Named("HeroesTab")
            .With(tutorial, new AlphaGroup())
            .Ref<AlphaGroup>(out tutorial.canvasGroup);
    }

    static Node Cell(ListHeroUI list, HeroUICell cell) =>
        Kit.Cell(size: CellSize, onClick: () => list.Choose(cell))
            .Ref(out cell.cell)
            .Holding(Icon("icons/check", 56).At(Anchor.TopRight).Ref(out cell.selectObj).Hidden())
            .Named("Hero")
            .With(cell)
            .Hidden();

    /// <summary>The hero tour's glows, behind the skills and then the passive that it speaks of.</summary>
    static void Glows(HeroDetailUI panel, HomeHeroTabControl tutorial)
    {
        panel.listHeroSkillUI?.Node.Holding(
            Halo(Palette.Gold.WithAlpha(0.45f), 420).Pulsing().Ref(out tutorial.skillInfoAnimator).Hidden()
        );
        panel.passiveHeroObj?.Holding(
            Halo(Palette.Magic.WithAlpha(0.35f), 300).Ref(out tutorial.heroPassive1).Hidden(),
            Halo(Palette.Magic.WithAlpha(0.45f), 460).Pulsing().Ref(out tutorial.heroPassive).Hidden()
        );
    }

    /// <summary>
    /// The guided tours' marks; each is shown by its tour alone. The tour's own overlay points at the weapon
    /// slot and at the new hero while their marks are up; the hand on the new gun is the change popup's.
    /// </summary>
    static Node Hands(HomeHeroTabControl tutorial) =>
        Stack(
                Stack().Named("EquipMark").Ref(out tutorial.handEquip1).Hidden(),
                Stack().Named("SelectHeroMark").Ref(out tutorial.handSelectHero).Hidden()
            )
            .Pinned(Anchor.Fill);
}
