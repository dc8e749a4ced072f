namespace Quintar.Game.Economy.Packs;

/// <summary>The buy button of the pack screens, named "Buy", with the price in its inset.</summary>
public static class PackButtons
{
    public static Node Buy(Wording caption, Tone tone, Action buy, out Label price, ButtonSize? size = null)
    {
        var button = Button(caption, tone, buy, size ?? ButtonSize.Large, price: "")
            .Named("Buy")
            .Ref(out ButtonView view);
        price = view.Price!;
        return button;
    }
}
