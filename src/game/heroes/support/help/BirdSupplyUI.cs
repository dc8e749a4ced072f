namespace Quintar.Game.Heroes.Support.Help;

/// <summary>A supply bird that crosses the field once; tapped, it bursts into coins, gems and scrap.</summary>
public sealed class BirdSupplyUI : Behaviour
{
    public const string ClaimsKey = "NumbBirdSupply";
    const int RichHelp = 1600;
    const int GenerousClaims = 5;
    const float TextPause = 0.4f;
    const float GoneAfter = 4;

    public Node? birdObj;
    public Node? exploreEffect;
    public Tween? _tween;
    public Collider? _collider2D;
    public TextDamage? _txtCoins;
    public TextDamage? _txtCash;
    public TextDamage? _txtScrap;
    public bool isClaim;

    /// <summary>The bird's way across, set by its template.</summary>
    public List<Vector3> path = [];
    public float flightSeconds = 12;

    /// <summary>The prize of one claim: coins by the squad's worth, and after the first few claims gems and scrap only by chance.</summary>
    public static (int coins, int gems, int scrap) DrawPrize(int helpCoins, int claimsSoFar)
    {
        int coins = helpCoins >= RichHelp ? Rng.Range(helpCoins / 8, helpCoins / 4) : Rng.Range(200, 800);
        int gems = Rng.Range(5, 10);
        int scrap = Rng.Range(50, 200);
        if (claimsSoFar > GenerousClaims)
        {
            if (Rng.Range(1, 10) % 3 == 0)
                gems = 0;
            if (Rng.Range(1, 10) % 3 == 0)
                scrap = 0;
        }

        return (coins, gems, scrap);
    }

    public void ClaimAirdrop() => Run(Claim());

    public void FinishFly() => Node.Destroy();

    protected override void OnCreated()
    {
        _collider2D ??= Node.Get<Collider>();
        if (path.Count > 1)
            _tween = Node.TweenPath(path, flightSeconds).Then(FinishFly);
    }

    protected override void OnUpdate()
    {
        if (isClaim || !Taps.JustTapped(_collider2D))
            return;

        isClaim = true;
        Node.Get<MoveObject>()?.Enabled = false;
        ClaimAirdrop();
    }

    IEnumerator<Wait> Claim()
    {
        _tween?.Cancel();
        exploreEffect?.SetActive(true);
        birdObj?.SetActive(false);
        int claims = Prefs.GetInt(ClaimsKey, 0);
        var (coins, gems, scrap) = DrawPrize(
            CastleIngameController.GetInstance()?.GetHeroHelpCoinsUpgrade() ?? 0,
            claims
        );
        // The supply is paid with the count that marks it taken; the words that follow only show it.
        Ledger.Grant(new Purse(coins, gems, scrap), CurrencyDestination.Ingame, () =>
        {
            Prefs.SetInt(ClaimsKey, claims + 1);
            Prefs.Save();
        });

        if (coins > 0)
            Say(_txtCoins, Lang.Made(() => $"<sprite=0>  <color=yellow>+{ZTHelper.FormatNumber(coins)}</color>"));
        yield return Wait.For(Reveal(_txtCash, gems, "<sprite=1>  <color=#87BD2E>+{0}</color>"));
        yield return Wait.For(Reveal(_txtScrap, scrap, "<sprite=3>  <color=white>+{0}</color>"));

        yield return Wait.Seconds(GoneAfter);
        Node.Destroy();
    }

    IEnumerator<Wait> Reveal(TextDamage? text, int amount, string format)
    {
        if (amount <= 0)
        {
            text?.Node.SetActive(false);
            yield break;
        }

        yield return Wait.Seconds(TextPause);
        Say(text, Lang.Made(() => string.Format(format, ZTHelper.FormatNumber(amount))));
    }

    /// <summary>The texts stand upright whatever way the bird is turned.</summary>
    static void Say(TextDamage? text, string content)
    {
        if (text == null)
            return;

        text.Node.SetActive(true);
        text.Node.Rotation = 0;
        text.Show(content);
    }
}
