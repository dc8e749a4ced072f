namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// The hero cards along the bottom of the battle screen: each hero's portrait beside its three skill buttons. The
/// area markers that the buttons open lie on the field.
/// </summary>
public static class SkillBarLayout
{
    public const int Slots = 4;
    public const int ButtonsPerHero = 3;
    const float CardWidth = 258;
    const float Portrait = 88;
    const float ButtonSize = 74;
    static readonly Color coverShade = Color.Parse("#0c0820b0");

    /// <param name="markers">The field's node that holds the buttons' area markers.</param>
    public static Node Build(out Node markers)
    {
        var bar = new SkillGroupUI();
        markers = new Node("SkillMarkers");
        var groups = new[]
        {
            bar.listSkillHero1IngameControl,
            bar.listSkillHero2IngameControl,
            bar.listSkillHero3IngameControl,
            bar.listSkillHero4IngameControl,
        };
        var cards = new Node[Slots];
        for (int slot = 0; slot < Slots; slot++)
            cards[slot] = Card(slot, groups[slot], markers);
        return Row(8, cards).Named("SkillBar").With(bar);
    }

    static Node Card(int slot, List<SkillInGameControl> group, Node markers)
    {
        var buttons = new Node[ButtonsPerHero];
        for (int i = 0; i < ButtonsPerHero; i++)
        {
            var button = new SkillInGameControl();
            buttons[i] = SkillButton(button, $"Skill{i + 1}").Hidden();
            button.aoeSkill = markers.Add(AreaMarkerLayout.Build()).Hidden();
            group.Add(button);
        }

        return Plate(
                "kit/well",
                Column(
                    4,
                    Stack(Picture("kit/avatar-shield").Width(Portrait), HeroPortrait(group)).Size(Portrait),
                    Row(4, buttons)
                )
            )
            .Pad(10, 8)
            .Width(CardWidth)
            .Named($"Hero{slot + 1}");
    }

    /// <summary>Every button of a card shows the same hero; the card's portrait is the first button's.</summary>
    static Node HeroPortrait(List<SkillInGameControl> group)
    {
        var portrait = Icon(null, Portrait * 0.78f).Nudged(0, -Portrait * 0.08f);
        var image = portrait.Need<Image>();
        foreach (var button in group)
            button.imgHero = image;
        return portrait;
    }

    static Node SkillButton(SkillInGameControl button, string name) =>
        Stack(
                RoundButton("icons/sparkle", onClick: button.UsedSkill, tone: Tone.Magic, size: ButtonSize)
                    .Ref(out Pressable press)
                    .Ref(out ButtonView view),
                Icon("kit/disc", ButtonSize * 0.86f).Ref(out Image cover)
            )
            .Named(name)
            .With(button)
            .Configure(() =>
            {
                // A press opens an area marker at once, so that the same touch can drag it onto the field.
                press.FiresOnPress = true;
                button.imgSkill = view.Icon;
                cover.Color = coverShade;
                cover.FillFrom = FillFrom.Clockwise;
                cover.Fill = 0;
                button.imgBgFill = cover;
            });

    static Node Configure(this Node node, Action configure)
    {
        configure();
        return node;
    }
}
