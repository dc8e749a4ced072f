/*
 * Presses the controls of showcase screens and compares what they show with what the press does to
 * the player's state. One test runs the tour over the whole showcase and expects no broken
 * promise. The other gives it small made-up screens, one honest and the rest each wrong in one
 * way, and expects every lie to be told and the honest screen to be left alone.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase;
using Quintar.Workbench.Showcase.Promises;

namespace Quintar.Tests.Workbench;

public sealed class PromiseTourTests
{
    /// <summary>Every price, padlock, stock, gain and "once" that a screen of the showcase shows is what its press does.</summary>
    [Fact]
    public void EveryScreenOfTheShowcaseKeepsWhatItsControlsPromise()
    {
        var broken = PromiseTour.Broken(Entry.All, () => new Driver()).ToList();
        Assert.True(broken.Count == 0, "Broken promises:\n" + string.Join("\n", broken));
    }

    /// <summary>
    /// Looked up at each use and not kept, so a press raises the hero of the model in force at that
    /// moment.
    /// </summary>
    static CharacterModel Rambo => PlayerState.Model.GetMainHeroWithId(PlayerModel.FirstHeroID)!;

    /// <summary>A screen of the middle save with the controls given, as the showcase would set one up.</summary>
    static Entry Fixture(string name, Func<Node> layout) => new(name, game =>
        {
            // The layout is passed as a function so that its nodes are built only after the save
            // is prepared, and afresh each time the entry is set up.
            game.Prepare("middle");
            Stage.Add(Screen(10, layout()));
            game.Wait(0.3f);
        });

    /// <summary>
    /// These are the coins really taken. The price on the button is a separate text, so a fixture
    /// lies by giving the two different amounts.
    /// </summary>
    static Action Sell(int coins, Action grant) =>
        () => Ledger.Spend(new Cost(Coins: coins), CurrencyDestination.UpgradingHero, grant);

    static void RaiseRambo() => HeroSaving.RaiseLevels(Rambo, 1);

    /// <summary>
    /// The price is only shown here; what is paid depends wholly on the press.
    /// </summary>
    static Node PricedButton(string name, string price, Action press) =>
        Button("Buy", Tone.Go, press, price: price).Named(name);

    /// <summary>
    /// Both figures are fixed texts, so no level raised can move them. The "trial/gain" fixture
    /// relies on this: it promises 7% +1% and stays at 7%.
    /// </summary>
    static Node StatLine(string value, string gain) =>
        Row(10, Title("Headshot"), Number(value), Number(gain)).Named("Headshot");

    [Fact]
    public void AFixtureOfEachBrokenPromiseIsFoundAndAKeptOneIsNot()
    {
        // Each name tells the promise at stake. "other-price" shows 240 and takes 2,400,
        // "shown-not-taken" shows 1,000 and takes nothing, "padlock" takes 150 coins though
        // locked, "stock" shows 2 left yet charges 30, and "once" pays 10,000 coins on every
        // press.
        Entry[] entries =
        [
            Fixture("trial/kept", () => PricedButton("Level", "<sprite=0> 240", Sell(240, RaiseRambo))),
            Fixture("trial/other-price", () => PricedButton("Raise", "<sprite=0> 240", Sell(2_400, RaiseRambo))),
            Fixture("trial/shown-not-taken", () => PricedButton("Castle", "<sprite=0> 1,000", Sell(0, RaiseRambo))),
            Fixture("trial/padlock", () =>
                Stack(PricedButton("Wood", "", Sell(150, () => { })), Padlock(56).Pinned(Anchor.Center))
            ),
            Fixture("trial/stock", () =>
                Stack(PricedButton("Heal", "", Sell(30, () => { })), Badge("2").Pinned(Anchor.TopRight))
            ),
            Fixture("trial/once", () =>
                Column(
                    10,
                    BodyText(Key("notes_starter_pack")),
                    Button("Buy", Tone.Go, () => Ledger.Grant(new Purse(Coins: 10_000), CurrencyDestination.IAP))
                        .Named("Starter")
                )
            ),
            Fixture("trial/gain", () =>
                Column(10, StatLine("7%", "+1%"), PricedButton("LevelUp", "<sprite=0> 240", Sell(240, RaiseRambo)))
            ),
        ];

        var broken = PromiseTour.Broken(entries, () => new Driver()).ToList();

        // The last line comes from comparing screens with each other: the same raise costs 240 at
        // "trial/kept" and 2,400 at "trial/other-price".
        string[] expected =
        [
            "trial/other-price: \"Raise\" (240 coins): shows 240 coins, yet took 2,400",
            "trial/shown-not-taken: \"Castle\" (1,000 coins): shows 1,000 coins, yet took none for hero 1 level",
            "trial/padlock: \"Wood\" (a padlock): padlocked, yet the press changed coins",
            "trial/stock: \"Heal\" (2 in stock): shows 2 in stock, yet the press paid",
            "trial/once: \"Starter\" (once): sold once, yet a second press gave coins",
            "trial/gain: \"LevelUp\" (240 coins): \"Headshot\" 7% +1%, yet two levels left it 7%",
            "hero 1 level 14→15 (VIP 1) costs 240 coins at trial/kept",
        ];
        // Checked one by one with a message of its own, so a failure prints the missing line
        // beside all that was found.
        foreach (string fault in expected)
            Assert.True(
                broken.Any(line => line.Contains(fault)),
                $"Not found: {fault}\nFound:\n{string.Join("\n", broken)}"
            );
        // StartsWith and not Contains, because the line about differing prices rightly mentions
        // "trial/kept" further in.
        Assert.DoesNotContain(broken, line => line.StartsWith("trial/kept", StringComparison.Ordinal));
    }
}
