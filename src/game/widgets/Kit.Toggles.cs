/*
 * Builds the controls that are either on or off, and the rows in which one of them is on. Switch,
 * CheckBox and Tab hand a face and a show callback to Toggling, which ties both to a new Toggle;
 * NavTab wires its own Toggle to two faces that take turns. Showing paints the current state at
 * once and repaints at each change. Tabs are built off, and the TabsView of their row turns the
 * first one on and reports selections by index.
 */
namespace Quintar.Game.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Distance from the middle to either end, so a full slide covers 68.
    /// </summary>
    const float KnobTravel = 34;

    public static Node Switch(bool isOn = false, Action<bool>? onChange = null)
    {
        var face = Plate(null, Picture("kit/knob").Pinned(Anchor.Center).Ref(out Node knob)).Ref(out Image track);
        return Toggling("Switch", face, isOn, onChange, Show).Size(142, 77);

        void Show(bool on)
        {
            track.Sprite = on ? "kit/switch-on" : "kit/switch-off";
            var place = new Vector3(on ? KnobTravel : -KnobTravel, 0, 0);
            // A slide still running from an earlier change would otherwise pull the knob against
            // its new place.
            knob.CancelTweens();
            if (knob.IsActive)
                knob.TweenLocalMove(place, 0.14f).Eased(Ease.OutBack).OnRealTime();
            else
                knob.LocalPosition = place;
        }
    }

    public static Node CheckBox(Wording caption = default, bool isOn = false, Action<bool>? onChange = null)
    {
        var box = Plate("kit/check-box", Icon("kit/tick", 72).Pinned(Anchor.Center, 6, -8).Ref(out Node tick))
            .Size(70, 73);
        // The name is the caption's source, which for a language key is the key and not the
        // translated text. A default caption has a null source, so it gives the fixed name and no
        // heading.
        return Toggling(
            caption.Source ?? "CheckBox",
            Row(18, box, caption == default ? null : Heading(caption, 34)),
            isOn,
            onChange,
            tick.SetActive
        );
    }

    /// <summary>A row of <see cref="Tab"/>s of which one is on, at first the first.</summary>
    public static Node Tabs(Action<int>? onSelect, params Node[] tabs) =>
        Row(8, tabs).FillWidth().With(new TabsView(tabs, onSelect));

    public static Node Tab(Wording caption, Sprite? icon = null)
    {
        const float Height = 92;
        var content = Row(8, icon == null ? null : Icon(icon, 54), caption == default ? null : Title(caption, 34));
        var face = ButtonFace(content, Height, margin: 18).Ref(out Image plate);
        string? name = caption.Source ?? (icon == null ? null : NameOf(icon));
        // No handler is passed, because TabsView subscribes to the Toggle itself, after it has set
        // the starting state; onSelect therefore stays silent for the tab that starts on.
        return Toggling(name, face, false, null, on => plate.Sprite = KitArt.Button(on ? Tone.Gold : Tone.Plain))
            .Sounding(SoundManager.Change_tab)
            .Height(Height)
            .Grow();
    }

    /// <summary>The row of <see cref="NavTab"/>s along the foot of the screen.</summary>
    public static Node NavBar(Action<int>? onSelect, params Node[] tabs) =>
        Row(0, tabs).Height(NavBarHeight).At(Anchor.Bottom).FillWidth().Blocking().With(new TabsView(tabs, onSelect));

    /// <summary>While it is on it rises, widens and shows its caption.</summary>
    public static Node NavTab(Wording caption, Sprite icon)
    {
        var resting = Plate("kit/tab", Icon(icon, 116).Nudged(0, 4).Ref(out Node restingIcon)).Fill();
        var raised = Plate(
                "kit/tab-raised",
                Halo(Color.White.WithAlpha(0.5f), 240),
                Icon(icon, 160).Pinned(Anchor.Top, 0, -20),
                Title(caption, 46).At(Anchor.Bottom, 0, -10)
            )
            .Pad(24, 0)
            .Margin(top: -48)
            .Pinned(Anchor.Fill);
        var toggle = new Toggle();
        var tab = Stack(resting, raised)
            .Named(caption.Source)
            .FillHeight()
            .With(toggle)
            .Answering(restingIcon, toggle, null)
            .Sounding(SoundManager.Change_tab);
        // The callback uses tab, so it can be attached only once tab has been assigned.
        return tab.Showing(toggle, on =>
        {
            raised.SetActive(on);
            resting.SetActive(!on);
            tab.Grow(on ? 1.65f : 1);
        });
    }

    /// <summary>One line to type in; its behaviour is the engine's <see cref="TextField"/>.</summary>
    public static Node TextInput(Wording hint = default, int maxLength = 24)
    {
        // What the player types is theirs, not a text of the tables.
        var well = Well(BodyText(size: 40).Wrapped(false).LeftAligned().FromOutside().Ref(out Label label));
        well.Attach(new TextField(label) { Hint = hint.Text, MaxLength = maxLength });
        return well.Named("TextInput").Pad(28, 0).Height(100).FillWidth();
    }

    static Node Toggling(string? name, Node face, bool isOn, Action<bool>? onChange, Action<bool> show)
    {
        var toggle = new Toggle { IsOn = isOn };
        var node = Control(name, face, toggle, null).Showing(toggle, show);
        // Added after Showing, so the handler is not called for the starting state and stands
        // behind the repaint in the order of subscribers. A null handler adds nothing.
        toggle.Changed += onChange;
        return node;
    }

    static Node Showing(this Node node, Toggle toggle, Action<bool> show)
    {
        toggle.Changed += show;
        show(toggle.IsOn);
        return node;
    }
}
