/*
 * Assembles the golden spin popup, hidden at first, around one LuckyspinGoldController, which
 * handles both the buy button and the closing of the popup.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The golden spin's popup: the golden wheel, and the button that buys a turn of it.</summary>
public static class LuckyspinGoldLayout
{
    public static readonly Template Template = new("PopupLuckySpinGold", Build);

    public static Node Build()
    {
        var panel = new LuckyspinGoldController();
        var buy = PackButtons.Buy(Key("golden_spin_buy"), Tone.Gold, panel.BuyluckyspinGold, out Label price);
        panel.lblPrice = price;
        var goldenWheel = Spin.LuckySpinLayout.Golden(out var wheel);
        // Set before the panel is attached: without a wheel, TurnOwed returns before it calls
        // GoldenSpins.Take, and the paid turn stays owed.
        panel.wheel = wheel;
        return Popup(
                Key("golden_spin"),
                Column(24, goldenWheel, DimText("", 30).Ref<Label>(out panel.lblOwed), buy),
                panel.ClosePopup,
                tone: Tone.Gold
            )
            .Named("PopupLuckySpinGold")
            .With(panel, new PopupController())
            .Hidden();
    }
}
