/*
 * Builds the node trees for the battle's help and wires them to their behaviours. Control fills in
 * the templates, start positions and two card behaviours that HelpInGameControl works with, and
 * Cards then draws a node for each of those behaviours. Control must therefore run before Cards,
 * or the column comes out empty. The bird and drone are only templates here; the control spawns
 * them later.
 */
namespace Quintar.Game.Heroes.Support.Help;

/// <summary>The bird and the drone that bring help, the two help cards, and the control that sends them.</summary>
public static class HelpLayout
{
    const float BirdRadius = 1.1f;
    const float Sky = 6;

    /// <summary>
    /// Both starts serve twice, as the spawn position given to the control and as the first point
    /// of the flight path, so the flyer does not jump when its tween begins.
    /// </summary>
    static readonly Vector3 birdStart = new(-8, 5, 0);
    static readonly Vector3 droneStart = new(8, 9, 0);

    /// <summary>
    /// The path needs at least two points, since BirdSupplyUI starts no flight otherwise and an
    /// untapped bird would never be removed. The collider sits on the root beside the behaviour,
    /// where OnCreated looks for it. The burst and the three texts start hidden and are shown by
    /// the claim; the texts sit 0.8 apart, at 1.2, 0.4 and -0.4.
    /// </summary>
    public static readonly Template<BirdSupplyUI> Bird = new("SupplyBird", () =>
    {
        var bird = new BirdSupplyUI { path = [birdStart, new(-2, 7.5f, 0), new(3, 6, 0), new(8, 8, 0)] };
        var node = new Node()
            .With(bird, Collider.Circle(BirdRadius, Layers.Pickup, Layers.Nothing))
            .Holding(
                new Node("Bird").With(new Skeleton("props/bird") { Layer = DrawLayers.Sky }).Ref(out bird.birdObj),
                new Node("Burst")
                    .With(
                        new SpriteView("effects/rays")
                        {
                            Size = 1.6f,
                            Layer = DrawLayers.Sky,
                            Glow = 0.5f,
                        }
                    )
                    .Ref(out bird.exploreEffect)
                    .Hidden(),
                Text(out bird._txtCoins, 1.2f),
                Text(out bird._txtCash, 0.4f),
                Text(out bird._txtScrap, -0.4f)
            );
        node.GetBelow<Skeleton>()?.Play("fly", loop: true);
        return node;
    });

    /// <summary>The battle's help drone, flown in from the top right to hover over the field.</summary>
    public static readonly Template<AirdropUI> Drone = new("HelpDrone", () =>
        SupportTemplates.Drone.Build().With(new DroneFlight { path = [droneStart, new(3, 7, 0), new(0, Sky, 0)] })
    );

    public static Node Control(HelpInGameControl control, CastleIngameController castle)
    {
        control.birdTemplate = Bird;
        control.birdPosition = birdStart;
        control.droneTemplate = Drone;
        control.dronePosition = droneStart;
        // The order matters: HelpInGameControl reads index 0 as the coins card and index 1 as the
        // HP card.
        control.arrHelpInGameItem =
        [
            new HelpInGameItemControl
            {
                itemID = HelpInGameItemControl.Coins,
                helpInGameControl = control,
                _castleIngameController = castle,
                video = new RewardedVideoOffer(),
            },
            new HelpInGameItemControl
            {
                itemID = HelpInGameItemControl.HP,
                helpInGameControl = control,
                _castleIngameController = castle,
                healEffect = Vfx.Heal,
                video = new RewardedVideoOffer(),
            },
        ];
        return new Node("HelpInGame").With(control);
    }

    /// <summary>The cards, which no battle shows by itself.</summary>
    public static Node Cards(HelpInGameControl control) =>
        Column(16, control.arrHelpInGameItem.Select(HelpCard)).Named("HelpCards");

    /// <summary>
    /// Expects card.video to be set, as Control does for both cards, and attaches it to the card's
    /// own node. The card starts hidden, and CollectHelp hides it again once it has paid.
    /// </summary>
    static Node HelpCard(HelpInGameItemControl card)
    {
        var node = Card(
                Row(
                    14,
                    Icon(card.itemID == HelpInGameItemControl.HP ? "effects/heal" : "icons/coin", 72),
                    Number("", 36).Ref(out Label value),
                    VideoButton(Key("help_take"), card.UsedSkill, ButtonSize.Small)
                ),
                Tone.Gold
            )
            .Named(card.itemID == HelpInGameItemControl.HP ? "HelpHP" : "HelpCoins")
            .With(card, card.video!)
            .Hidden();
        // SetData writes the amount through this label, which is empty until then.
        card.lblValue = value;
        return node;
    }

    /// <summary>
    /// Hands back both the hidden node, for the tree, and its TextDamage, which the bird keeps so
    /// that its claim can show the prize.
    /// </summary>
    static Node Text(out TextDamage? text, float y)
    {
        var node = TextDamage.Template.Build().Placed(0, y).Hidden();
        text = node.Need<TextDamage>();
        return node;
    }
}
