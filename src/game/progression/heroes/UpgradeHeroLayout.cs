namespace Quintar.Game.Progression.Heroes;

/// <summary>The level-up panel: what a level adds, its price, and the up-to-max offer.</summary>
public static class UpgradeHeroLayout
{
    public static Node Build(out UpgradeHeroController? panel)
    {
        var p = panel = new UpgradeHeroController();
        var gains = Row(
            18,
            Gain("damage", out p.lblIncreaseDamage),
            Gain("fire-rate", out p.lblIncreaseRate),
            Gain("headshot", out p.lblIncreaseCrit),
            Gain("armour", out p.lblIncreaseArmor),
            Gain("health", out p.lblIncreaseBlood)
        );
        var buttons = Row(
            14,
            Amount("icons/coin", "").Ref(out p.goldUpgrade).Ref<Label>(out p.lblGoldUpgrade),
            Amount("icons/gem", "").Ref(out p.gemUpgrade).Ref<Label>(out p.lblGemUpgrade),
            Spacer(),
            Button(Key("upgrade"), Tone.Go, p.UpgradeHero).Named("LevelUpHero").Ref<ButtonView>(out p.btnUpgrade),
            Button(Key("upgrade_max"), Tone.Info, p.UpgradeMaxLevel, price: "")
                .Named("LevelUpMax")
                .Ref(out p.btnUpgradeMax)
                .Ref(out ButtonView max)
                .Hidden()
        );
        p.lblUpgradeMaxPrice = max.Price;
        return Well(
                Column(12, Row(12, DimText(Key("hero_next_level"), 28), gains).Packed(Align.Start), buttons.FillWidth())
            )
            .FillWidth()
            .Holding(Gap(1).At(Anchor.Center).Ref(out p.upgradeParticle))
            .Named("LevelUpPanel")
            .With(p);
    }

    static Node Gain(string icon, out Label? label)
    {
        var row = Row(4, Icon($"stats/{icon}", 34), Number("", 28).Tinted(Palette.Go).Ref(out Label value));
        label = value;
        return row;
    }
}
