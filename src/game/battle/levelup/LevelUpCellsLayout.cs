using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Levelup;

/// <summary>
/// A campaign battle's training tray: a button at the left edge opens, for each hero on the castle, a row with the
/// hero's and the gun's level-up. Lessons and trials have none.
/// </summary>
public static class LevelUpCellsLayout
{
    const int Rows = 4;

    /// <summary>Under the barrier buttons at their tallest, with a price and a video under each, so it covers neither.</summary>
    const float TrayTop = 1150;
    const float Edge = 24;
    const float Portrait = 88;
    const float TrayHeight = 520;

    public static void Add() =>
        BattleSceneExtras.Add(parts => parts.kind == BattleKind.Campaign ? Build(parts.castle) : null);

    public static Node Build(CastleIngameController castle)
    {
        castle.listHeroInGame = new HeroIngameCellUI?[Rows];
        castle.listWeaponInGame = new WeaponInGameUI?[Rows];
        var rows = Enumerable.Range(0, Rows).Select(i => Line(castle, i)).ToList();
        // It stops presses, so that one on it never reaches a barrier button that it lies over.
        var tray = Card(Column(10, rows))
            .Blocking()
            .Named("LevelUpTray")
            .Pinned(Anchor.TopLeft, Edge, TrayTop - TrayHeight)
            .Hidden();
        var toggle = RoundButton(
                Sprite.Get("icons/arrow-up"),
                Key("battle_train"),
                () => tray.SetActive(!tray.ActiveSelf),
                Tone.Go,
                110
            )
            .Named("LevelUp")
            .Pinned(Anchor.TopLeft, Edge, TrayTop);
        return Screen(12, toggle, tray);
    }

    static Node Line(CastleIngameController castle, int slot)
    {
        var hero = castle.listHeroInGame[slot] = new HeroIngameCellUI();
        var heroPart = Row(
                10,
                Icon((Sprite?)null, Portrait).Ref<Image>(out hero.imgHero),
                Words(out hero.lblName, out hero.lblLevel, out hero.lblCP).Width(150),
                Button("", Tone.Gold, out Label heroPrice, hero.UpgradeHero, ButtonSize.Small, Sprite.Get("icons/coin"))
                    .Named("UpgradeHero")
            )
            .With(hero);
        hero.lblCoinsUpgrade = heroPrice;

        var gun = castle.listWeaponInGame[slot] = new WeaponInGameUI();
        var gunPart = Row(
                10,
                Cell(size: Portrait).Ref<CellView>(out gun.imgItems),
                Words(out gun.lblName, out gun.lblLevel, out gun.lblCP).Width(150),
                Button(
                        "",
                        Tone.Gold,
                        out Label gunPrice,
                        gun.UpgradeAction,
                        ButtonSize.Small,
                        Sprite.Get("icons/scrap")
                    )
                    .Named("UpgradeWeapon")
                    .Ref(out ButtonView gunButton)
            )
            .With(gun);
        (gun.lblCoinsUpgrade, gun.btnUpgrade) = (gunPrice, gunButton);
        return Row(24, heroPart, gunPart).Packed(Align.Start).FillWidth().Named($"LevelUpRow{slot + 1}");
    }

    static Node Words(out Label name, out Label level, out Label dps) =>
        Column(
            0,
            BodyText("", 26).LeftAligned().Ref(out name),
            Number("", 26).LeftAligned().Ref(out level),
            DimText("", 22).LeftAligned().Ref(out dps)
        );
}
