/*
 * Builds the level-up controls and ties them to a new UpgradeHeroController, whose SetHeroData
 * later writes the prices and shows or hides them.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The level-up panel: a level's price, and the up-to-max offer. What a level adds stands beside the stats.</summary>
public static class UpgradeHeroLayout
{
    public static Node Build(out UpgradeHeroController? panel)
    {
        // The five gain labels are not set here; the controller skips any that is still null.
        var p = panel = new UpgradeHeroController();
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
        // The up-to-max button is taken twice above, as a node to show and hide and as a
        // ButtonView to reach the label for its total.
        p.lblUpgradeMaxPrice = max.Price;
        return Well(buttons.FillWidth())
            .FillWidth()
            .Holding(Gap(1).At(Anchor.Center).Ref(out p.upgradeParticle))
            .Named("LevelUpPanel")
            .With(p);
    }
}
