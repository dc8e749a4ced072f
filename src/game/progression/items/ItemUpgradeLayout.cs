/*
 * Builds the level-up row and fills a new ItemUpgradeController's fields as the nodes are made.
 * Prices start blank; SetItemDetail must then supply an item, and until it does both buttons'
 * handlers return at once.
 */
namespace Quintar.Game.Progression.Items;

public static class ItemUpgradeLayout
{
    public static Node Build(out ItemUpgradeController? upgrade)
    {
        var u = new ItemUpgradeController();
        upgrade = u;
        // The price of one level stands over the button that buys it; the up-to-max button carries its own.
        var one = Column(
            6,
            Row(
                12,
                Amount("icons/coin", "").Ref(out u.goldUpgrade).Ref<Label>(out u.lblGoldUpgrade),
                Amount("icons/gem", "").Ref(out u.gemUpgrade).Ref<Label>(out u.lblGemUpgrade),
                Amount("icons/scrap", "").Ref(out u.scrapUpgrade).Ref<Label>(out u.lblScrapUpgrade)
            ),
            Button(Key("upgrade"), Tone.Go, u.UpgradeAction).Named("LevelUp").Ref<ButtonView>(out u.btnUpgrade)
        );
        // The gap at the end is the sparkle's marker: the burst is created under its parent and
        // takes its position.
        var row = Row(
                12,
                one,
                Button(Key("upgrade_max"), Tone.Info, u.UpgradeMaxLevel, price: "")
                    .Named("LevelUpMax")
                    .Ref(out u.btnUpgradeMax)
                    .Ref(out ButtonView max),
                Gap(1).Ref(out u.upgradeParticle)
            )
            .With(u);
        // Has to follow the row, whose Ref assigns max; CaculatorUpgradeLevel writes the total
        // price into this label.
        u.lblUpgradeMaxPrice = max.Price;
        return row;
    }
}
