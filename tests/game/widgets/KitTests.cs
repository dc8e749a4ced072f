/*
 * Checks the shared widgets that screens are built from: keyed texts, buttons, tabs, cards and how
 * they look when disabled. Each test builds its widgets in code, puts them on the stage with Show
 * and keeps hold of the parts it needs through Ref. It then plays taps from a short script or sets
 * properties directly, and reads the parts back.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Widgets;

public sealed class KitTests : GameTest
{
    [Fact]
    public void A_key_follows_the_language_unless_code_wrote_over_it()
    {
        Lang.getInstance().Apply("English", new() { ["greeting"] = "Hello" });
        string key = "greeting";
        Show(
            Column(
                0,
                Button(Key(key)).Ref(out Label caption),
                Title(Key(key)).Ref(out Label overwritten),
                Title(Key(key)).Ref(out Label hidden).Hidden()
            )
        );
        overwritten.Text = "Bram";

        Lang.getInstance().Apply("German", new() { ["greeting"] = "Hallo" });
        Game.Step();
        // The label was inactive when the language changed, so it has to catch up on being shown,
        // with no further step.
        hidden.Node.SetActive(true);

        Assert.Equal(["Hallo", "Bram", "Hallo"], [caption.Text, overwritten.Text, hidden.Text]);
    }

    [Fact]
    public void A_button_takes_no_press_while_disabled_or_under_a_popup()
    {
        int presses = 0;
        // The button sits in the top left corner, so the same tap at 100 50 hits it in all three
        // rounds: disabled, enabled and covered by the popup.
        Show(
            Button("Buy", Tone.Gold, () => presses++)
                .At(Anchor.TopLeft)
                .Ref(out ButtonView buy)
                .Ref(out Image plate)
                .Disabled(),
            Popup("Wait", BodyText("A moment")).Ref(out Node popup).Hidden()
        );

        Play("tap 100 50");
        Assert.Equal((0, KitArt.Button(Tone.Off)), (presses, plate.Sprite));

        buy.Interactable = true;
        Play("tap 100 50");
        Assert.Equal((1, KitArt.Button(Tone.Gold)), (presses, plate.Sprite));

        popup.SetActive(true);
        Play("tap 100 50");
        Assert.Equal(1, presses);
    }

    public static TheoryData<string> Controls => ["button", "tab", "icon", "card"];

    /// <summary>One look for "this does nothing now", so that no screen has to make its own.</summary>
    [Theory]
    [MemberData(nameof(Controls))]
    public void Every_kind_of_control_fades_while_it_would_do_nothing(string kind)
    {
        // The second tab is taken because the first starts as the selected one.
        var control = kind switch
        {
            "button" => Button("Use", Tone.Gold),
            "tab" => Tabs(null, Tab("Heroes"), Tab("Allies")).Children[1],
            "icon" => IconButton("icons/info"),
            _ => Card(Heading("Offer")).Tappable(),
        };
        // A tab is shown through its bar, the parent it was built in.
        Show(kind == "tab" ? control.Parent! : control);
        var press = control.Need<Pressable>();
        var look = control.GetBelow<AlphaGroup>(includeInactive: true)!;

        press.Interactable = false;
        Assert.True(look.Alpha < 0.7f, $"alpha {look.Alpha}");
        Assert.NotEqual(Color.White, look.Tint);

        press.Interactable = true;
        Assert.Equal((1f, Color.White), (look.Alpha, look.Tint));
    }

    [Fact]
    public void A_card_that_hides_when_pressed_comes_back_at_its_own_scale()
    {
        // A scale other than 1 tells the card's own scale apart from a plain reset to 1.
        var card = Card(Heading("Offer")).Named("Offer").Scaled(0.8f);
        Show(card.Tappable(() => card.SetActive(false)));

        // The card hides itself on the press, before any press effect on its scale can be sure to
        // have run back.
        Play("press 540 960\nwait 0.3\nrelease\nwait 0.1");
        card.SetActive(true);

        Assert.Equal(0.8f, card.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Tabs_report_only_a_change_of_tab()
    {
        var chosen = new List<int>();
        Show(Tabs(chosen.Add, Tab("Guns"), Tab("Armour")).Ref(out TabsView tabs));

        // The first tab is already chosen and the second tap on Armour changes nothing, so the
        // taps report only 1. Setting Selected from code reports too, which adds the 0.
        Play("tap Guns\ntap Armour\ntap Armour");
        tabs.Selected = 0;

        Assert.Equal([1, 0], chosen);
    }

    /// <summary>
    /// The step lets the widgets settle on the stage before a test taps or reads them.
    /// </summary>
    void Show(params Node[] widgets)
    {
        Stage.Add(Screen(0, widgets));
        Game.Step();
    }
}
